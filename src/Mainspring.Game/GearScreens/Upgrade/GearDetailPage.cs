namespace Mainspring.Game.GearScreens.Upgrade;

/// <summary>A page about one gear, which follows every change of the gears and of the player's currencies.</summary>
public abstract class GearDetailPage : ZKUIPage
{
    protected Node node_Info => transform["node_Info"];

    protected Node node_Op => node_Info["node_Op"];

    protected Node grid_Content => transform["node_Scroll/grid_Content"];

    protected sealed override void Awake(Node go)
    {
        go.OnClick("node_Close", Close);
        Bind();
        RedrawLazily(onLoadPage, EventDefine.GearAttrUpdate, EventDefine.ResourceUpdate);
        onLoadPage();
    }

    /// <summary>Reads the page data and wires the buttons, before the page is first filled.</summary>
    protected abstract void Bind();

    protected abstract void showGearInfo();

    protected abstract void showSkills();

    protected void onLoadPage()
    {
        showGearInfo();
        showSkills();
    }

    /// <summary>Tells everybody that this page has changed a gear, and shows the change at once.</summary>
    protected void AnnounceChange(int gearId)
    {
        NotifacitionCenter.Instance.PushNotification(EventDefine.GearAttrUpdate, gearId);
        if (isActive())
            onLoadPage();
    }
}
