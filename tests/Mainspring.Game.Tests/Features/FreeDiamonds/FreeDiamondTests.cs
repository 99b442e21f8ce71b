/*
 * Covers the free diamonds page beyond the daily round: cooldowns, texts, caps, stored spins and
 * claiming all at once. A test that needs other tables puts them in the game's options and calls
 * ComeBack before it opens the page, so that the restarted game uses them. Player fields are set
 * directly to reach a state without playing up to it.
 */
using Mainspring.Game.Core.Gears;
using Mainspring.Game.Core.Stages;
using Mainspring.Game.Features.FreeDiamonds;
using Mainspring.Game.Features.SignIn;
using Mainspring.Game.Features.Wheel;

namespace Mainspring.Game.Tests.Features.FreeDiamonds;

public sealed class FreeDiamondTests : RewardTest
{
    [Fact]
    public void A_cooldown_shows_its_hours_counts_down_and_ends()
    {
        OpenFromPower("btn_GetDiamond");
        Claim<GetDiamondViewLogic>($"{Share}/btn_Get", 20);
        Assert.Equal("冷却: 01:30:00", Game.Text<GetDiamondViewLogic>($"{Share}/txt_Cooldown"));
        Assert.Equal("", Game.Text<GetDiamondViewLogic>($"{Advert}/txt_Cooldown"));

        // The cooldown is 90 minutes, or 5400 seconds. Coming back after 5396 leaves four, so the
        // share is refused first and opens after Run(4).
        ComeBack(TimeSpan.FromSeconds(90 * 60 - 4));
        OpenFromPower("btn_GetDiamond");
        AssertRefused<GetDiamondViewLogic>($"{Share}/btn_Get", "分享冷却中！");
        Game.Run(4);
        Assert.Equal("冷却: 00:00", Game.Text<GetDiamondViewLogic>($"{Share}/txt_Cooldown"));
        Claim<GetDiamondViewLogic>($"{Share}/btn_Get", 20);
    }

    [Fact]
    public void An_advert_that_outlasts_the_page_still_pays()
    {
        // Marks the free uses as spent, so that the next tap starts an advert instead of paying at
        // once.
        Player.AdsCount = FreeDiamondOffer.FreeAdverts;
        OpenFromPower("btn_GetDiamond");
        Game.Tap<GetDiamondViewLogic>($"{Advert}/btn_Get");
        ZKUIPage.FindPage<GetDiamondViewLogic>()!.Close();

        AssertDiamonds(30, Game.WatchAdvert);
    }

    [Fact]
    public void Only_an_entry_that_pays_diamonds_fills_in_its_text()
    {
        // The second text is no valid format string: string.Format would throw on the braces with
        // a word in them. The entry awards 0 diamonds, so its text must be shown untouched.
        const string entries = """
            [{"Id":1,"Name":"视频奖励","Type":1,"Award":30,"Desc":"获得{0}钻石","Limit":5,"Cooldown":3},
             {"Id":3,"Name":"幸运转盘","Type":3,"Award":0,"Desc":"转到{什么}拿{0}","Limit":3,"Cooldown":5}]
            """;
        // Copies the tables into a new dictionary, which leaves the one in the former options
        // unchanged.
        Game.Options = Game.Options with { Tables = new(Game.Options.Tables) { ["DataGetDiamond"] = entries } };
        ComeBack();

        OpenFromPower("btn_GetDiamond");
        Assert.Equal("获得30钻石", Game.Text<GetDiamondViewLogic>($"{Advert}/txt_Desc"));
        Assert.Equal("转到{什么}拿{0}", Game.Text<GetDiamondViewLogic>($"{Wheel}/txt_Desc"));
    }

    /// <summary>
    /// A copy of the weapon adds 1 to each of the three values, since 1000 counts as one. Two
    /// copies turn 5 adverts, 30 diamonds and 1 spin into 7, 32 and 3, while 500 copies stop at the
    /// caps of 15, 300 and 12.
    /// </summary>
    [Theory]
    [InlineData(2, 7, 32, 3)]
    [InlineData(500, 15, 300, 12)]
    public void Attributes_add_uses_and_diamonds_up_to_their_caps(int bonus, int adverts, int diamonds, int spins)
    {
        const string weapon = """
            [{"Id":1,"AttrType1":44,"AttrValue1":1000,"AttrType2":45,"AttrValue2":1000,
              "AttrType3":46,"AttrValue3":1000,"AttrType4":9,"AttrValue4":1}]
            """;
        Game.Options = Game.Options with { Tables = new(Game.Options.Tables) { ["DataWeapon"] = weapon } };
        ComeBack();
        Give($"9_1_{bonus}");

        OpenFromPower("btn_GetDiamond");
        Assert.Equal($"今日次数: {adverts}/{adverts}", Game.Text<GetDiamondViewLogic>($"{Advert}/txt_Count"));
        Assert.Equal($"今日次数: {spins}/{spins}", Game.Text<GetDiamondViewLogic>($"{Wheel}/txt_Count"));
        Claim<GetDiamondViewLogic>($"{Advert}/btn_Get", diamonds);
    }

    [Fact]
    public void Stored_spins_are_used_before_the_days_own()
    {
        // One stored spin and one of the day make 2/2. Using the stored one lowers both numbers to
        // 1/1, because it also leaves the total.
        Player.TurnableCnt = 1;
        OpenFromPower("btn_GetDiamond");
        Assert.Equal("今日次数: 2/2", Game.Text<GetDiamondViewLogic>($"{Wheel}/txt_Count"));
        Game.Tap<GetDiamondViewLogic>($"{Wheel}/btn_Get");
        Game.Confirm();

        Assert.True(Game.IsOpen<TurnableViewLogic>());
        Assert.Equal("今日次数: 1/1", Game.Text<GetDiamondViewLogic>($"{Wheel}/txt_Count"));
    }

    [Fact]
    public void The_one_key_claim_takes_all_that_is_left_and_pays_gold_by_damage()
    {
        // Fills the wheel's drop pool with eight equal entries, so the random spin has a known
        // result.
        var pool = StageManager.Instance.GetCurStageConfig().MoreAward;
        var drops = $$"""[{"Id":{{pool}},"Content":"{{string.Join(',', Enumerable.Repeat("1_1_60", 8))}}"}]""";
        Game.Options = Game.Options with { Tables = new(Game.Options.Tables) { ["DataDrop"] = drops } };
        ComeBack();
        OpenFromPower("btn_SignIn");
        AssertRefused<SignInViewLogic>("btn_OnekeyAds", "尚未解锁至尊特权！");

        Give("2_2008_1");
        // Two stored spins and one of the day make three. One advert is used up beforehand, so
        // four are left to pay 30 each.
        Player.TurnableCnt = 2;
        FreeDiamondOffer.All.First().Use();
        Game.Tap<SignInViewLogic>("btn_OnekeyAds");
        AssertDiamonds(4 * 30, Game.Confirm);

        var gold = $"金币 x{GameUtil.NumToString(60 * GearManager.Instance.GetTotalPowerBySec())}";
        Assert.Equal(["钻石 x120", gold, gold, gold], Game.TakeAward());
        // The claim counts as seven adverts, four for diamonds and three for the spins, and it
        // empties the stored spins.
        Assert.Equal((7, 3, 0), (Counted(CondType.PlayAdsCnt), Counted(CondType.CompTurnCnt), Player.TurnableCnt));

        ComeBack();
        OpenFromPower("btn_SignIn");
        Game.Tap<SignInViewLogic>("btn_OnekeyAds");
        AssertDiamonds(0, Game.Confirm);
        Assert.Equal("当前无可领奖励", Game.Toasts[^1]);
    }
}
