namespace Mainspring.Game.Theme.Art;

/// <summary>The geometric shapes that recur in the game's art.</summary>
public static class Outlines
{
    /// <summary>A cog with a tooth at the top. <paramref name="depth"/> is a tooth's share of the radius.</summary>
    public static Shape Cog(Vector2 center, float radius, int teeth, float depth = 0.16f)
    {
        var (pitch, root) = (360f / teeth, radius * (1 - depth));
        (float Distance, float Turn)[] profile =
        [
            (root, -0.3f),
            (radius, -0.17f),
            (radius, 0.17f),
            (root, 0.3f),
            (root, 0.5f),
        ];
        return Shape.Polygon([
            .. from tooth in Enumerable.Range(0, teeth)
            from corner in profile
            select Shape.Polar(center, corner.Distance, (tooth + corner.Turn) * pitch),
        ]);
    }

    public static Shape Star(Vector2 center, float radius) =>
        Shape.Polygon([
            .. Enumerable.Range(0, 10).Select(i => Shape.Polar(center, radius * (i % 2 == 0 ? 1 : 0.48f), i * 36)),
        ]);
}
