namespace Mainspring.Engine.Graphics;

/// <summary>
/// A picture that draws itself as vectors at any size. The painter keeps the pixels for each size, and since sprites
/// are records, equal ones share them: drawing may be as elaborate as it likes, but must depend on nothing else.
/// </summary>
public abstract record Sprite
{
    /// <summary>The size at which it is meant to be shown; zero for one that has none, such as a panel.</summary>
    public virtual Vector2 NativeSize => Vector2.Zero;

    /// <summary>Draws the picture. What lies outside <paramref name="area"/> is cut off.</summary>
    public abstract void Draw(Sketch sketch, Rect area);
}
