/*
 * Checks the damage ranking page and its screenshot button. The constructor opens the page on an
 * empty ranking. The tests then add damage through Gears or tap the camera, and run the game long
 * enough for the page to catch up.
 */
using Mainspring.Game.GearScreens.Ranking;

namespace Mainspring.Game.Tests.GearScreens.Ranking;

public sealed class DamageRankingPageTests : PageTest<GearPowerRankViewLogic>
{
    private const string List = "node_Rank/grid_Content";

    public DamageRankingPageTests()
    {
        Start();
        Open();
    }

    [Fact]
    public void Rows_appear_and_swap_within_a_second()
    {
        Assert.Empty(Control(List).Children);
        Gears.RankAddGearPower(1, 200);
        Gears.RankAddGearPower(2, 100);
        Game.Run(1);
        // Bars are relative to the leader: 100 / 200 = 0.5.
        Assert.Equal([("怪1", 1f), ("怪2", 0.5f)], [Place(1), Place(2)]);

        Gears.RankAddGearPower(2, 700);
        Game.Run(1);
        // Damage adds up, so gear 2 now has 800 and leads, and gear 1 falls to 200 / 800 = 0.25.
        Assert.Equal([("怪2", 1f), ("怪1", 0.25f)], [Place(1), Place(2)]);
    }

    [Theory]
    [InlineData(false, "截图成功！")]
    [InlineData(true, "截图失败！")]
    public void The_camera_reports_whether_the_picture_was_written(bool folderIsBlocked, string toast)
    {
        Game.ExpectsErrors = folderIsBlocked;
        // A file with the folder's name stands in the way, so the folder cannot be created and
        // writing the picture fails.
        if (folderIsBlocked)
            File.WriteAllText(Path.Combine(Game.DataFolder, "Screenshots"), "");
        Game.Toasts.Clear();
        Tap("btn_Camera");
        Game.Run(2);

        Assert.Equal([toast], Game.Toasts);
    }

    private (string Name, float Bar) Place(int place) =>
        (
            Text($"{List}/comp_PowerRank{place}/txt_Name"),
            ZKUIPage.GetImage(Control($"{List}/comp_PowerRank{place}"), "Img_Bg").FillAmount
        );
}
