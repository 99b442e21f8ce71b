/*
 * Lists the pictures of the pages around the game itself: notices, naming, settings, help, the
 * guide and adverts. Those without a save stay on the start screen.
 */
namespace Mainspring.Tools.Gallery;

internal sealed class ShellShots : IShotList
{
    /// <summary>
    /// Every FuncExplain value gets a picture, so a new topic is covered without a change here.
    /// Gear has the empty variant and is the main one; the others are named after their topic.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            Shot.Of<NoticeViewLogic>(save: null),
            Shot.Of<VersionUpdateViewLogic>(save: null, new Message(null, "0")),
            Shot.Staged<CreateRoleViewLogic>(SampleSave.New, TypeRoleName),
            Shot.Of<SetViewLogic>(SampleSave.Mid),
            Shot.Of<DeveloperViewLogic>(SampleSave.Mid),
            Shot.Of<HelpViewLogic>(
                SampleSave.Mid,
                new Message(null, "怪物会自动攻击守关者。\n点击守关者，也能造成一点额外的伤害。")
            ),
            .. Enum.GetValues<FuncExplain>()
                .Select(topic =>
                    Shot.Of<FuncExplainViewLogic>(SampleSave.Mid, topic, topic == FuncExplain.Gear ? "" : $"{topic}")
                ),
            Shot.Staged<GuideViewLogic>(SampleSave.New, game => Tour(game, taps: 1)),
            Shot.Staged<GuideViewLogic>(SampleSave.New, game => Tour(game, taps: 6), "pointing"),
            Shot.Staged<AdvertViewLogic>(SampleSave.Mid, WatchAdvert),
        ];

    private static void TypeRoleName(HeadlessGame game)
    {
        game.Show<CreateRoleViewLogic>();
        game.Type<CreateRoleViewLogic>("node_Tips/input_Name", "发条");
        // Leaves unfinished input-method text behind the typed name, so the field is pictured in
        // the middle of composing.
        game.Scene.Keyboard.Compose("ji'shi");
    }

    private static void Tour(HeadlessGame game, int taps)
    {
        game.Show<GuideViewLogic>();
        for (var i = 0; i < taps; i++)
            game.Tap<GuideViewLogic>("node_Touch");
    }

    private static void WatchAdvert(HeadlessGame game)
    {
        // The advert page is opened by the manager, not by Show; the two seconds let it get under
        // way.
        TTAdsManager.Instance.ShowRewardAds(null, null);
        game.Run(2);
    }
}
