namespace Mainspring.Desktop.Platform;

internal static class Browser
{
    /// <summary>Hands a web address to the system's browser. No shell sees it, and no other scheme is let through.</summary>
    public static void Open(Uri link, ILog log)
    {
        if (link.Scheme is not ("http" or "https"))
            log.Error($"{link} was not opened, as it is no web address.");
        else if (!SDL_OpenURL(link.AbsoluteUri))
            log.Error($"{link} could not be opened: {SDL_GetError()}");
    }
}
