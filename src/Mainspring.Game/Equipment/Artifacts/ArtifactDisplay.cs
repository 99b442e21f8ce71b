namespace Mainspring.Game.Equipment.Artifacts;

/// <summary>How the artifact pages show one artifact, and what they say of it alike.</summary>
internal static class ArtifactDisplay
{
    /// <summary>The hue of everything that stands behind an artifact: green, blue or gold, by its star.</summary>
    public static float HueOf(DataArtifact artifact) =>
        artifact.Star switch
        {
            1 => 150,
            2 => 212,
            _ => 36,
        };

    /// <summary>Fills a node's "img_Icon", "img_Star" and "txt_Name".</summary>
    public static void ShowArtifact(this Node node, DataArtifact artifact)
    {
        node.SetSprite("img_Icon", Sprites.Of(IconType.Artifact, artifact.Id));
        node.SetNativeSprite("img_Star", Sprites.Other($"artifact_star_{artifact.Star}"));
        node.SetText("txt_Name", artifact.Name);
    }

    /// <summary>Fills the block at the top of the detail and exchange dialogs.</summary>
    public static void ShowPortrait(this Node node, DataArtifact artifact)
    {
        node.ShowArtifact(artifact);
        node.SetSprite("img_Light", new Spotlight(HueOf(artifact)) { Rays = true });
        node.SetText("txt_Count", $"拥有: {ArtifactManager.Instance.GetArtifactCount(artifact.Id)}");
    }

    /// <summary>Adds a cell, without its count, that opens the artifact's details.</summary>
    public static Node CreateCell(Node parent, DataArtifact artifact)
    {
        var cell = GameUtil.CreateComp("comp_Artifact", parent).Named(CellName(artifact.Id));
        cell.ShowArtifact(artifact);
        cell.SetSprite("img_Bg", new Plate(HueOf(artifact), Saturation: 0.55f));
        cell.OnClick("img_Bg", () => ZKUIPage.ShowPage<ArtifactDetailViewLogic>(artifact.Id));
        return cell;
    }

    public static string CellName(int id) => $"comp_Artifact{id}";

    /// <summary>A price as the questions name it.</summary>
    public static string PriceText(int diamonds) => $"钻石x{diamonds}".Colored(ColorType.Yellow);

    /// <summary>The attributes that the summary and the filter list.</summary>
    public static IEnumerable<DataAttr> ListedAttributes() =>
        DataManager.Instance.GetDal<DalAttr>().All.Where(attr => attr.Artifact == 1);
}
