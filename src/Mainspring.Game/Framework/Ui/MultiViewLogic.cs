namespace Mainspring.Game.Framework.Ui;

/// <summary>A switch between two <see cref="MoveViewLogic"/> panels, which a template can carry.</summary>
public sealed class MultiViewLogic : Component
{
    private readonly HashSet<MoveViewLogic> isLoaded = [];
    private MoveViewLogic[] moveviews = [];
    private int curIndex;

    protected override bool NeedsStart => true;

    protected override void Start()
    {
        Node["node_Tabs/btn_Tab_1"].Require<Toggle>().OnValueChanged = onTab1Click;
        Node["node_Tabs/btn_Tab_2"].Require<Toggle>().OnValueChanged = onTab2Click;
        moveviews = [.. Node.GetAll<MoveViewLogic>()];
        Switch();
    }

    // Either way a toggle turns: of an exclusive pair, the one turned off is the panel already shown.
    private void onTab1Click(bool isOn) => Select(0);

    private void onTab2Click(bool isOn) => Select(1);

    private void Select(int index)
    {
        if (curIndex == index)
            return;
        curIndex = index;
        Switch();
    }

    private void Switch()
    {
        foreach (var panel in moveviews)
            panel.Node.Active = panel == moveviews[curIndex];
        if (isLoaded.Add(moveviews[curIndex]))
            moveviews[curIndex].Init();
    }
}
