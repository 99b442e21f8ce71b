/*
 * Walks through the guide table from curStep. For each step checkGuide shows the nodes its type
 * needs, then types a line or points at a control. A tap on the touch layer or on the copied
 * control leads through NextStep back to checkGuide, until no step is left and the page closes.
 */
namespace Mainspring.Game.Framework.Shell;

/// <summary>The guided tour: typed lines, and controls of other pages to tap. Shown again, it goes on where it stopped.</summary>
public sealed class GuideViewLogic() : ZKUIPage(UIType.PopUp)
{
    private const int DialogStep = 1;
    private const int ClickStep = 2;
    /// <summary>
    /// Shows neither mask, speech box nor marker, but keeps the touch layer, so a tap anywhere on
    /// it goes on.
    /// </summary>
    private const int HideStep = 3;
    private const float SecondsPerCharacter = 0.05f;

    private int curStep = 1;
    private GameTimer? timer;

    /// <summary>
    /// The last step is taken from the row count while rows are found by id, so ids must run from 1
    /// without gaps: with 12 rows, step 13 gives null and ends the tour.
    /// </summary>
    private DataGuide? curGuide =>
        curStep <= GuideManager.Instance.GetMaxStep() ? GuideManager.Instance.GetGuideData(curStep) : null;

    private bool startDlg => timer is { IsDone: false };

    protected override void Awake(Node go)
    {
        go.OnClick("btn_Skip", Close);
        go.OnClick("node_Touch", onTouchClick);
        checkGuide();
    }

    /// <summary>
    /// Sets off both kinds of handler a control may carry: its button's click, then its listener's
    /// down and up, in that order.
    /// </summary>
    private static void Press(Node target)
    {
        target.Get<Button>()?.Click();
        if (target.Get<PointerListener>() is { } listener)
        {
            listener.OnDown?.Invoke();
            listener.OnUp?.Invoke();
        }
    }

    private void checkGuide()
    {
        if (curGuide is not { } step)
        {
            Close();
            return;
        }

        transform.SetActive("node_Touch", step.Type != ClickStep);
        if (step.Type is DialogStep or ClickStep or HideStep)
        {
            transform.SetActive("node_Mask", step.Type != HideStep);
            transform.SetActive("node_Dlg", step.Type == DialogStep);
            transform.SetActive("node_Click", step.Type == ClickStep);
        }

        if (step.Type == DialogStep)
            StartTyping(step.Dlg);
        else if (step.Type == ClickStep && FindPage(step.Page)?.gameObject is { } page)
            PointAt(page[step.Component]);
    }

    private void StartTyping(string line)
    {
        var typed = 0;
        transform.SetText("node_Dlg/txt_Dlg", "");
        // At 0.05 seconds a character, a line of 20 takes about a second.
        timer = Every(SecondsPerCharacter, () => ShowTyped(line, ++typed));
    }

    private void ShowTyped(string line, int length)
    {
        // The length is clamped because it can pass the end: the first tick on an empty line asks
        // for 1 character and gets 0.
        transform.SetText("node_Dlg/txt_Dlg", line[..Math.Min(length, line.Length)]);
        if (length >= line.Length)
            timer?.Cancel();
    }

    /// <summary>Lays a copy of a control over the mask, as the one thing on the screen that can be tapped.</summary>
    private void PointAt(Node target)
    {
        var node_Mask = transform["node_Mask"];
        var copy = GameUtil.CreateLocalComp(target, node_Mask).Size(target.Size.X, target.Size.Y).Floating();
        // World positions are used since the copy hangs under the mask and not under the target's
        // own parent.
        copy.WorldPosition = transform["node_Click"].WorldPosition = target.WorldPosition;
        copy.OnClick("", OnCopyClick, silent: true);

        void OnCopyClick()
        {
            Press(target);
            // The old copy goes before the next step starts, which may put its own copy into the
            // same mask.
            node_Mask.DestroyChildren();
            NextStep();
        }
    }

    private void onTouchClick()
    {
        // A tap while the line is still being typed completes it; the next tap moves on.
        if (startDlg && curGuide is { Dlg: var line })
            ShowTyped(line, line.Length);
        else
            NextStep();
    }

    private void NextStep()
    {
        curStep++;
        checkGuide();
    }
}
