namespace ZKFramework.Util;

/// <summary>Saves pictures of the screen in the data folder.</summary>
public static class ScreenUtil
{
    /// <summary>Where a screenshot taken now goes. Another in the same second replaces it.</summary>
    public static string getFullPath()
    {
        var now = GameUtil.Now;
        var name = $"Screenshots_{now.Day}_{now.Hour}_{now.Minute}_{now.Second}.png";
        return Path.Combine(Scene.Current.Host.DataFolder, "Screenshots", name);
    }

    /// <summary>Writes the screen as it looks when this frame is complete, then tells whether that worked.</summary>
    public static void ScreenShotTex(Action<bool> callBack) => GameUtil.DelayInvoke(0, () => callBack(Save()));

    private static bool Save()
    {
        var (scene, path) = (Scene.Current, getFullPath());
        try
        {
            FileUtil.CreateDirectory(Path.GetDirectoryName(path)!);
            FileUtil.WriteAllBytes(path, scene.CapturePng());
            scene.Log.Info($"截取了一张图片: {path}");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            scene.Log.Error($"The screenshot {path} could not be written: {e.Message}");
            return false;
        }
    }
}
