/*
 * Walks through the guide as a player would, by tapping, skipping or waiting, and checks when it
 * closes. The first test uses the shipped steps, the last a small table of its own.
 */
using Mainspring.Game.Core.Conditions;

namespace Mainspring.Game.Tests.Framework.Shell;

public sealed class GuideTests
{
    [Fact]
    public void The_shipped_tour_can_be_tapped_to_its_end_and_presses_the_real_controls()
    {
        using var game = HeadlessGame.Playing();
        // Steps of type 2 ask for a press on a real control, so the click counter must end at
        // their number.
        var clicks = DataManager.Instance.GetDal<DalGuide>().All.Count(step => step.Type == 2);
        GuideManager.Instance.StartGuide();

        // Taps the mask's first child if it has one, otherwise the touch area, until the guide
        // closes itself.
        while (game.IsOpen<GuideViewLogic>())
            game.Host.Tap(
                game.Node<GuideViewLogic>("node_Mask").Children.FirstOrDefault()
                    ?? game.Node<GuideViewLogic>("node_Touch")
            );

        Assert.Equal(clicks, CondManager.Instance.GetCondCount((int)CondType.ClickMainButton, 0));
    }

    [Fact]
    public void Skipping_while_a_line_is_being_typed_stops_the_typing()
    {
        using var game = HeadlessGame.Playing();
        GuideManager.Instance.StartGuide();
        game.Run(0.2);
        // Four characters after 0.2 seconds show that the line is still being typed when it is
        // skipped.
        Assert.Equal(4, game.Text<GuideViewLogic>("node_Dlg/txt_Dlg").Length);

        game.Tap<GuideViewLogic>("btn_Skip");
        // Gives any typing left running the time to act on the closed guide.
        game.Run(1);

        Assert.False(game.IsOpen<GuideViewLogic>());
    }

    [Fact]
    public void A_pause_hides_the_whole_guide_and_a_gap_in_the_steps_ends_it()
    {
        // Step 2 is missing, so the tap on step 1 finds no next step and closes the guide, though
        // step 3 exists.
        const string Steps = """[{"Step":1,"Type":3},{"Step":3,"Type":3}]""";
        using var game = HeadlessGame.Playing(options: new() { Tables = new() { ["DataGuide"] = Steps } });
        GuideManager.Instance.StartGuide();
        Assert.All(
            ["node_Mask", "node_Dlg", "node_Click"],
            part => Assert.False(game.Node<GuideViewLogic>(part).Active)
        );

        game.Tap<GuideViewLogic>("node_Touch");

        Assert.False(game.IsOpen<GuideViewLogic>());
    }
}
