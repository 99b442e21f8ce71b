namespace Mainspring.Tools.Check;

/// <summary>
/// Gears, stages, artifacts and weapons are told apart by their pictures, so no two of them may draw the same outline,
/// whatever their frames and hues. Two names in the shape set can hold the same outline, so outlines are compared.
/// </summary>
internal sealed class SpriteRules : ContentRules
{
    protected override void Check()
    {
        var owners = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var gear in Rows<DataGear>())
            Distinct(owners, gear, $"gear {gear.Id}", IconPath(IconType.Gear, gear.Id));
        foreach (var gear in Rows<DataSmallWorldGear>())
            Distinct(owners, gear, $"small-world gear {gear.Id}", IconPath(IconType.Gear, gear.Id));
        foreach (var stage in Rows<DataStage>())
            Distinct(owners, stage, $"stage {stage.Id}", IconPath(IconType.Stage, stage.Id));
        foreach (var artifact in Rows<DataArtifact>())
            Distinct(owners, artifact, $"artifact {artifact.Id}", IconPath(IconType.Artifact, artifact.Id));
        foreach (var weapon in Rows<DataWeapon>())
            Distinct(owners, weapon, $"weapon {weapon.Id}", IconPath(IconType.Weapon, weapon.Id));
    }

    private void Distinct(Dictionary<string, string> owners, BaseMdl row, string name, string path)
    {
        // A missing sprite is reported where the row's icon is required.
        if (SpriteLibrary.Instance.OutlineOf(path) is not { } outline)
            return;
        if (owners.TryGetValue(outline, out var owner))
            Content.Report(row, $"its sprite {path} draws the same shape as that of {owner}");
        else
            owners[outline] = name;
    }
}
