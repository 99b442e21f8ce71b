namespace Mainspring.Tools.Gallery;

/// <summary>One picture of the gallery: a page, and how to bring a game to show it.</summary>
/// <param name="Page">The class of the page.</param>
/// <param name="Variant">Tells apart several pictures of one page; empty for its main one.</param>
/// <param name="Save">The save that the game is entered with; null to stay on the start screen.</param>
/// <param name="Arrange">Leaves the page open.</param>
internal sealed record Shot(Type Page, string Variant, SampleSave? Save, Action<HeadlessGame> Arrange)
{
    public HeadlessOptions Options { get; init; } = new();

    public string Name => Variant == "" ? Page.Name : $"{Page.Name}.{Variant}";

    /// <summary>A game of its own, on a screen of the given size, brought to show the page.</summary>
    public HeadlessGame Stage(int width, int height)
    {
        var game = Save is { } save ? HeadlessGame.Playing(save, Options) : new HeadlessGame(Options);
        try
        {
            game.LogIn();
            game.Scene.Resize(width, height);
            Arrange(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>A page opened directly.</summary>
    public static Shot Of<TPage>(SampleSave? save, object? pageData = null, string variant = "")
        where TPage : ZKUIPage, new() => Staged<TPage>(save, game => game.Show<TPage>(pageData), variant);

    /// <summary>A dialog opened directly, above the tab that it belongs to.</summary>
    public static Shot OverTab<TPage>(string tab, SampleSave save, object? pageData = null, string variant = "")
        where TPage : ZKUIPage, new() =>
        Staged<TPage>(
            save,
            game =>
            {
                game.GoToTab(tab);
                game.Show<TPage>(pageData);
            },
            variant
        );

    /// <summary>A page that takes some steps to open or to fill.</summary>
    public static Shot Staged<TPage>(SampleSave? save, Action<HeadlessGame> arrange, string variant = "")
        where TPage : ZKUIPage => new(typeof(TPage), variant, save, arrange);
}
