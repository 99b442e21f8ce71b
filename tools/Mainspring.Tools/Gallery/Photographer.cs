using Mainspring.Engine.Headless;

namespace Mainspring.Tools.Gallery;

/// <summary>Takes the gallery's pictures, each in a game of its own, and reports what is wrong with them.</summary>
internal sealed class Photographer(string folder, int width, int height)
{
    public static IEnumerable<Shot> AllShots =>
        typeof(Shot)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotList)))
            .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Shots);

    public static IEnumerable<Type> AllPages =>
        typeof(ZKUIPage).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(ZKUIPage)));

    public static IEnumerable<Type> PagesWithoutShot => AllPages.Except(AllShots.Select(shot => shot.Page));

    /// <summary>Writes the picture, and returns a sentence for each flaw in it.</summary>
    public List<string> Take(Shot shot)
    {
        try
        {
            using var game = shot.Stage(width, height);
            File.WriteAllBytes(Path.Combine(folder, shot.Name + ".png"), game.Scene.CapturePng());

            return ZKUIPage.FindPage(shot.Page.Name) is { gameObject: { Active: true } page }
                ? [.. LayoutAudit.Inspect(page).Distinct().Select(flaw => $"{shot.Name}: {flaw}")]
                : [$"{shot.Name}: the page is not open"];
        }
        catch (Exception e)
        {
            return [$"{shot.Name}: {e}"];
        }
    }
}
