namespace Mainspring.Game.Framework.Shell;

/// <summary>Starts the guided tour and knows its steps.</summary>
public sealed class GuideManager : Singleton<GuideManager>
{
    private static DalGuide dalGuide => DataManager.Instance.GetDal<DalGuide>();

    public void StartGuide() => ZKUIPage.ShowPage<GuideViewLogic>();

    public DataGuide? GetGuideData(int step) => dalGuide.GetDataById(step);

    public int GetMaxStep() => dalGuide.All.Count;

    /// <summary>Whether the tour has been shown in this run.</summary>
    public bool IsGuide() => ZKUIPage.FindPage<GuideViewLogic>() is not null;
}
