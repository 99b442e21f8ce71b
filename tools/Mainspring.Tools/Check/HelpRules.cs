/*
 * Checks the help topics and the guide steps. Every value of the FuncExplain enum needs a row with
 * its number, so a new enum value fails here until its topic is written.
 */
namespace Mainspring.Tools.Check;

internal sealed class HelpRules : ContentRules
{
    private const int DialogStep = 1;
    private const int ClickStep = 2;
    private const int HideStep = 3;

    protected override void Check()
    {
        RequireRows<DataFuncExplain>(Enum.GetValues<FuncExplain>().Cast<int>());
        foreach (var topic in Rows<DataFuncExplain>())
        {
            RequireText(topic, topic.Name);
            RequireText(topic, topic.Desc);
        }

        RequireNumbered<DataGuide>();
        foreach (var step in Rows<DataGuide>())
        {
            RequireRange(step, step.Type, DialogStep, HideStep);
            // What a step must hold depends on its type; a hide step has no further demands.
            if (step.Type == DialogStep)
                RequireText(step, step.Dlg);
            if (step.Type == ClickStep)
                Require(
                    step,
                    step is { Page.Length: > 0, Component.Length: > 0 },
                    "a click step needs a Page and a Component"
                );
        }
    }
}
