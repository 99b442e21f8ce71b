namespace Mainspring.Game.Theme;

/// <summary>Measures that several templates must agree on, in canvas units.</summary>
public static class Sizes
{
    public const float TopBar = 48;
    public const float TabBar = 76;
    public const float TabWidth = 120;
    public const float ButtonWidth = 124;
    public const float ButtonHeight = 40;
    public const float TitleBar = 48;

    /// <summary>Between neighbours that belong together.</summary>
    public const float Gap = 8;

    /// <summary>Between panels, and around them.</summary>
    public const float Gutter = 12;

    /// <summary>Inside a panel or a dialog.</summary>
    public const float Inset = 16;
}
