namespace Mainspring.Game.Theme.Art;

/// <summary>An icon shape. A class, so that sprites compare it by reference and not by its long path data.</summary>
public sealed class Silhouette(string pathData)
{
    private const float Side = 512;

    public Shape In(Rect area) => Shape.Svg(pathData, Side, area);
}
