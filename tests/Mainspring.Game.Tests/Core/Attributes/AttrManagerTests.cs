/*
 * Checks how AttrManager adds up bonuses from research, artifacts, inlays, equipment and direct
 * grants, and how PowerManager turns some of them into a skill bonus. Each test passes its own
 * data rows to Start, gives the player items or fills the caches, and reads the total. Bonuses and
 * chances are in thousandths. Where a test writes to a cache directly, it restarts the game or
 * calls Init before reading.
 */
using Mainspring.Game.Core.Attributes;

namespace Mainspring.Game.Tests.Core.Attributes;

public sealed class AttrManagerTests : CoreTest
{
    private const int Bonus = (int)AttrType.GearGold;

    /// <summary>
    /// The chance of the result is that of the research, not of the artifact. Without a positive
    /// research chance the values are summed, 100 + 100 + 40 = 240 and 0 + 100 + 40 = 140; with a
    /// chance of 500 the total is 150 and not the plain sum.
    /// </summary>
    [Theory]
    [InlineData(100, -1, 250, 240, -1)]
    [InlineData(100, 500, 250, 150, 500)]
    [InlineData(0, 0, 500, 140, 0)]
    public void Sources_add_up_unless_research_binds_them_to_a_chance(
        int research,
        int researchProb,
        int artifactProb,
        float value,
        int prob
    )
    {
        Start([.. ResearchRows((AttrType.GearGold, research, researchProb)), Artifact(1, Bonus, 100, artifactProb)]);

        LearnResearch();
        Items.AddItemCount("3_1_1");
        Grant(AttrType.GearGold, 40);

        Assert.Equal(new MAttr(Bonus, value, prob), Attrs.GetAttrByType(AttrType.GearGold));
    }

    [Fact]
    public void An_artifact_that_raises_the_others_reaches_those_after_it()
    {
        Start(Artifact(1, Bonus, 10), Artifact(2, (int)AttrType.ArtifactHasEffect, 500), Artifact(3, Bonus, 100));

        Items.AddItemCount("3_1_1,3_2_1,3_3_2");

        // The first artifact comes before the one that raises the others and keeps its 10. The
        // third comes after it, and two copies of 100 raised by half make 300.
        Assert.Equal(10 + 300, Attrs.GetValue(AttrType.GearGold));
    }

    [Fact]
    public void Inlays_count_per_copy_and_a_grid_without_its_artifact_is_skipped()
    {
        Start(
            new DataArtifact
            {
                Id = 1,
                InlayAttrType = Bonus,
                InlayAttrValue = 20,
                InlayAttrProb = -1,
            },
            new DataArtifact
            {
                Id = 2,
                InlayAttrType = Bonus,
                InlayAttrValue = 1000,
                InlayAttrProb = -1,
            }
        );
        Items.AddItemCount("3_1_3");
        var grids = CacheManager.Instance.GetCache<CacheArtifactInlay>();
        grids.SetInlayState(1, 1, (int)ArtifactInlayState.NoEmpty);
        // Artifact 2 is not owned, so its 1000 must not appear in the total; the three copies of
        // artifact 1 give 3 * 20 = 60.
        grids.SetInlayState(2, 2, (int)ArtifactInlayState.NoEmpty);

        Game.Restart();

        Assert.Equal(60, Attrs.GetValue(AttrType.GearGold));
    }

    /// <summary>
    /// Two pieces reach the first tier and give 1000; the 3000 for five pieces is 1000 + 2000, from
    /// the rows for two and three.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1000)]
    [InlineData(5, 3000)]
    public void Only_worn_equipment_grants_affixes_enchantments_and_suits(int worn, float suitBonus)
    {
        Start(Tier(2, 1000), Tier(3, 2000), Tier(5, 4000));
        // Starts at position 0, which does not count as worn, so one more piece is added than is
        // expected to have an effect.
        for (var position = 0; position <= worn; position++)
        {
            var equip = new MEquip
            {
                Position = position,
                SuitId = 1,
                StrengthLevel = 20,
                WordType = [1],
                AttrType = [2],
                AttrValue = [5000],
                FumoAttrType = [(int)AttrType.GearPower],
                FumoAttrValue = [7],
            };
            CacheManager.Instance.GetCache<CacheEquip>().AddEquip(equip);
        }

        Attrs.Init();

        Assert.Equal(100 * worn, Attrs.GetValue(AttrManager.GearDamageAttr(2)));
        Assert.Equal((7 * worn, suitBonus), (Attrs.GetValue(AttrType.GearPower), Attrs.GetValue(AttrType.GearGold)));
    }

    [Fact]
    public void The_skill_bonus_counts_chances_by_their_average()
    {
        Start(ResearchRows((AttrType.SkillEffect, 100, -1), (AttrType.SkillProbEffectLow, 200, 500)));

        LearnResearch();

        // 100 that is certain counts as 0.1, and 200 at a chance of 500 averages 100, which adds
        // another 0.1.
        Assert.Equal(0.2f, PowerManager.Instance.GetSkillAdd());
    }

    private static DataArtifact Artifact(int id, int type, int value, int prob = MAttr.Always) =>
        new()
        {
            Id = id,
            HasAttrType = type,
            HasAttrValue = value,
            HasAttrProb = prob,
        };

    /// <summary>
    /// The tiers share Id 1, which is the SuitId of the equipment above, and differ in Idx, the
    /// number of pieces.
    /// </summary>
    private static DataSuit Tier(int pieces, int value) =>
        new()
        {
            Id = 1,
            Idx = pieces,
            Attrtype1 = Bonus,
            Attrvalue1 = value,
        };
}
