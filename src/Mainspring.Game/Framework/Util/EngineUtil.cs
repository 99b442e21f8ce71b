using ZKFramework.Util;

namespace Mainspring.Game.Framework.Util;

/// <summary>Screenshots, packaged pictures by address, and the advert log line.</summary>
public sealed class EngineUtil : Singleton<EngineUtil>
{
    /// <summary>Takes a screenshot and, once the file is written or has failed, tells the player which.</summary>
    public void CaptureScreenshotAsTexture() =>
        ScreenUtil.ScreenShotTex(saved => GameUtil.ShowMessage(saved ? "截图成功！" : "截图失败！"));

    /// <summary>The packaged picture at an address below "UI/".</summary>
    public Sprite GetSpriteByUrl(string url) => SpriteLibrary.Instance.Get("UI/" + Path.ChangeExtension(url, null));

    public void PlayAds(string name, string type) => Scene.Current.Log.Info($"[Ads]{name}:[type]{type}");
}
