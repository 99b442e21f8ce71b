/*
 * Checks the static helpers of GameUtil, DefaultNumberText and ColorManager by comparing their
 * results with literal expected values. Tests that need a clock or dice create a HeadlessGame
 * first and dispose of it at the end, because those helpers read the running game's time and
 * random source. The other tests call the helpers without a game.
 */
using Mainspring.Game.Core.Attributes;

namespace Mainspring.Game.Tests.Framework.Util;

public sealed class GameUtilTests
{
    /// <summary>
    /// Digits are cut, not rounded, so 1,239,999 becomes 1.23E6. Negative numbers skip the short
    /// form and are floored: -2,000,000.5 becomes -2000001.
    /// </summary>
    [Theory]
    [InlineData(999_999.9, "999999")]
    [InlineData(1_000_000, "1.00E6")]
    [InlineData(1_239_999, "1.23E6")]
    [InlineData(999_999_999_999_999, "9.99E14")]
    [InlineData(1E+15, "1.00E15")]
    [InlineData(1.23E+25, "1.23E25")]
    [InlineData(9.879E+100, "9.87E100")]
    [InlineData(-0.0, "0")]
    [InlineData(-2_000_000.5, "-2000001")]
    [InlineData(double.NaN, "0")]
    [InlineData(double.PositiveInfinity, "1.00E308")]
    [InlineData(double.NegativeInfinity, "-1E+308")]
    public void Numbers_are_cut_to_three_digits_and_never_throw(double number, string text) =>
        Assert.Equal(text, GameUtil.NumToString(number));

    [Fact]
    public void Numbers_without_a_format_are_written_in_their_default_text() =>
        Assert.Equal(
            "0.3 0.9 0.3333333 3.14 x",
            string.Format(
                DefaultNumberText.Instance,
                "{0} {1} {2} {3:F2} {4}",
                0.1 + 0.2,
                0.3f + 0.6f,
                1 / 3f,
                Math.PI,
                "x"
            )
        );

    [Fact]
    public void Times_follow_the_games_clock_and_zone()
    {
        // The clock starts 2 h 1 min 5 s before midnight at UTC+8, which is 2 × 3600 + 65 = 7265
        // seconds.
        using var game = new HeadlessGame(new() { Start = new(2026, 3, 7, 21, 58, 55, TimeSpan.FromHours(8)) });

        Assert.Equal("2026-3-7", GameUtil.DateText(GameUtil.Now));
        Assert.Equal(7265, GameUtil.TimeTick("2026-03-08") - GameUtil.NowTick());
        Assert.Equal("2小时1分钟5秒", GameUtil.ZeroHourTime(useSec: true));
        Assert.Equal("02:01:05", GameUtil.SecToHourStr(7265));
        // Ignoring the hour drops the two full hours instead of turning them into 120 minutes.
        Assert.Equal("01:05", GameUtil.SecToHourStr(7265, ignoreHour: true));
    }

    [Fact]
    public void A_weighted_draw_favours_the_first_row_by_one_roll()
    {
        using var game = new HeadlessGame();
        // With weights 5 and 5, rolls 0 to 5 select "a" and 6 to 9 select "b", so the first row
        // wins six rolls of ten.
        game.Random.Script(0, 5, 6, 9);

        Assert.Equal(["a", "a", "b", "b"], GameUtil.DrawManyWeighted<string>(["a", "b"], _ => 5, 4));
        Assert.Null(GameUtil.DrawWeighted<string>([], _ => 5, lowestRoll: 1));
    }

    /// <summary>
    /// Values are weighted by chance and divided by the higher one: (200 × 100 + 300 × 300) / 300 =
    /// 366.67, cut to 366. With equal chances they simply add up.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 500, 100)]
    [InlineData(300, 100, 300, 300)]
    [InlineData(100, 300, 366, 300)]
    [InlineData(-1, -1, 500, -1)]
    public void Merged_attributes_take_the_higher_chance(int firstProb, int secondProb, float value, int prob)
    {
        var map = GameUtil.AttrAdd(GameUtil.AttrAdd([], 6, firstProb, 200), 6, secondProb, 300);

        Assert.Equal(new MAttr(6, value, prob), map[6]);
    }

    [Fact]
    public void Colour_markers_become_tags() =>
        Assert.Equal(
            "<color=#FF6EFD>紫</color>和<color=#FF8205>橙</color>",
            new ColorManager().StringReplaceColor("cys紫cye和crs橙cre")
        );
}
