/*
 * Checks the artifact table and the grids that artifacts are inlaid in. Check first judges each
 * artifact alone through CheckArtifact, which passes both of its attribute bonuses to CheckBonus.
 * Rules that need a whole table follow, and then CheckGrid takes each grid row. Failures are
 * reported and the run goes on, so a return value matters only where a later test would make no
 * sense after an earlier one failed.
 */
using System.Globalization;
using Mainspring.Game.Equipment.Artifacts;

namespace Mainspring.Tools.Check;

internal sealed class ArtifactRules : ContentRules
{
    protected override void Check()
    {
        foreach (var artifact in Rows<DataArtifact>())
            CheckArtifact(artifact);
        // Stars are counted one by one, so a surplus at one star cannot make up for a shortage at
        // another. An artifact whose Star is out of range counts towards none.
        foreach (var star in Enumerable.Range(1, ArtifactManager.TopStar))
            RequireTable<DataArtifact>(
                Rows<DataArtifact>().Count(artifact => artifact.Star == star) >= 2,
                $"the exchange needs two artifacts of star {star}"
            );

        RequireNumbered<DataArtifactInlay>();
        RequireTable<DataArtifactInlay>(
            Rows<DataArtifactInlay>().Count == ArtifactManager.GridCount,
            $"the page has {ArtifactManager.GridCount} slots, and needs a row for each"
        );
        foreach (var grid in Rows<DataArtifactInlay>())
            CheckGrid(grid);
    }

    private void CheckArtifact(DataArtifact artifact)
    {
        RequireRange(artifact, artifact.Id, 1);
        RequireRange(artifact, artifact.Star, 1, ArtifactManager.TopStar);
        RequireRange(artifact, artifact.Weight, 0);
        RequireText(artifact, artifact.Name);
        RequireIcon(artifact, IconType.Artifact, artifact.Id);
        CheckBonus(artifact, artifact.HasAttrType, artifact.HasAttrValue, artifact.HasAttrProb, artifact.HaveDesc);
        CheckBonus(
            artifact,
            artifact.InlayAttrType,
            artifact.InlayAttrValue,
            artifact.InlayAttrProb,
            artifact.InlayDesc
        );
    }

    /// <summary>
    /// Runs once for the Has fields and once for the Inlay fields, so both bonuses obey the same
    /// rules.
    /// </summary>
    private void CheckBonus(DataArtifact artifact, int type, int value, int prob, string desc)
    {
        RequireAttribute(artifact, type, prob);
        Require(artifact, value > 0, $"attribute {type} needs a value above 0");
        // A missing attribute row passes here, because RequireAttribute has already dealt with it
        // and a second message would add nothing.
        Require(
            artifact,
            Find<DataAttr>(type) is null or { Artifact: 1 },
            $"the artifact summary omits attribute {type}"
        );
        RequireStated(artifact, desc, type, value);
    }

    private void CheckGrid(DataArtifactInlay grid)
    {
        // An unknown UnlockType ends the check, since the kind of grid decides whether Unlock is
        // read as a price or as a condition.
        if (!RequireRange(grid, grid.UnlockType, 1, 2) || grid.NeverOpens)
            return;
        if (grid.IsForSale)
        {
            Require(grid, grid.Id > DefaultInalyGridCount, "a grid that is open from the start cannot be for sale");
            Require(
                grid,
                int.TryParse(grid.Unlock, CultureInfo.InvariantCulture, out var price) && price > 0,
                "Unlock must be a price above 0"
            );
            return;
        }
        // Condition reports unsound text itself and gives null, which skips the inner rule. A
        // value of 0 also skips it, so 7_0 is accepted on a grid that is open from the start,
        // while 7_3 is not.
        if (Condition(grid, grid.Unlock, allowNone: false) is { Value: > 0 })
            Require(
                grid,
                grid.Id > DefaultInalyGridCount,
                "a grid that is open from the start cannot wait for a condition"
            );
        Require(grid, grid.Tips.Contains("{0}"), "Tips must hold {0}");
    }
}
