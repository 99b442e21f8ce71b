/*
 * Checks that reward texts become holdings, with entries written as type_id_count and separated by
 * commas. The tests share one headless game, grant through GameUtil and read the result back
 * through Held. Scripted dice and replaced tables make box draws predictable.
 */
using Mainspring.Game.Core.Items;

namespace Mainspring.Game.Tests.Framework.Util;

public sealed class RewardTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_reward_survives_a_kill_currencies_included()
    {
        var diamonds = Held(ResourceType.Currency, DiamondId);

        // The trailing comma leaves an empty last entry, which must not spoil the reward.
        GameUtil.GetReward("1_2_120.5,");
        game.Step();
        game.Kill();
        game.Restart();

        Assert.Equal(diamonds + 120.5, Held(ResourceType.Currency, DiamondId));
    }

    [Fact]
    public void Boxes_open_and_even_the_last_candidate_can_come_out()
    {
        var artifact = DataManager.Instance.GetDatas<DataArtifact>().Last(row => row.Star == 2);
        var weapon = DataManager.Instance.GetDatas<DataWeapon>()[^1];
        // The highest possible roll selects the last candidate, so an off-by-one in the draw would
        // show up here.
        game.Random.Rule = (_, max) => max - 1;

        GameUtil.GetReward("2_1014_2,2_1020_1");

        Assert.Equal(2, Held(ResourceType.Artifact, artifact.Id));
        Assert.Equal(1, Held(ResourceType.Weapon, weapon.Id));
        // Boxes are opened on receipt, so none stays in the inventory.
        Assert.Equal(0, Held(ResourceType.Item, ItemId.TwoStarArtifactBox));
    }

    [Fact]
    public void A_box_without_candidates_yields_nothing_and_is_logged()
    {
        // The table's only artifact has one star, so a three-star box finds no candidate.
        game.Options = new() { Tables = { ["DataArtifact"] = """[{ "Id": 1, "Star": 1 }]""" } };
        game.ExpectsErrors = true;
        game.Restart();

        Assert.Empty(GameUtil.OpenRandomBoxes(ItemId.ThreeStarArtifactBox, 1));
        Assert.Contains("Box 1015 has nothing to draw from.", game.Log.Errors);
    }

    /// <summary>
    /// The first entry is well formed in each case, so a count of zero shows that nothing is
    /// granted before the whole text has been checked.
    /// </summary>
    [Theory]
    [InlineData("2_1018_5,1_2")]
    [InlineData("2_1018_5,1_2_x")]
    [InlineData("2_1018_5,1_2_NaN")]
    [InlineData("2_1018_5,1_2_1E999")]
    public void A_malformed_reward_grants_nothing(string text)
    {
        game.ExpectsErrors = true;

        Assert.False(GameUtil.GetReward(text));
        Assert.Equal(0, Held(ResourceType.Item, ItemId.WaterDrop));
    }

    private static double Held(ResourceType type, int id) => ItemManager.Instance.GetItemCount((int)type, id);
}
