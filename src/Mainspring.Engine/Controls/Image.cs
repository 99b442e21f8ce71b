using SkiaSharp;

namespace Mainspring.Engine.Controls;

/// <summary>Shows a sprite over the whole of its node.</summary>
public sealed class Image(Sprite? sprite) : Graphic
{
    public Image()
        : this(null) { }

    /// <summary>Null shows nothing.</summary>
    public Sprite? Sprite
    {
        get;
        set => SetAndRepaint(ref field, value);
    } = sprite;

    /// <summary>Multiplies the sprite's colours: black leaves a silhouette.</summary>
    public Color Tint
    {
        get;
        set => SetAndRepaint(ref field, value);
    } = Color.White;

    /// <summary>The grey material, for what is locked or disabled. Text that lies on the image is muted with it.</summary>
    public bool Grey
    {
        get;
        set => SetAndRepaint(ref field, value);
    }

    /// <summary>How much of the sprite shows, from the left. It is kept within 0 to 1, and NaN counts as 0.</summary>
    public float FillAmount
    {
        get;
        set => SetAndRepaint(ref field, value > 0 ? Math.Min(value, 1) : 0);
    } = 1;

    /// <summary>Gives the node the sprite's own size, if it has one.</summary>
    public void SetNativeSize()
    {
        if (Sprite?.NativeSize is { X: > 0 } size)
            (Node.Width, Node.Height) = (size.X, size.Y);
    }

    /// <summary>A turned picture is drawn as vectors, whose strokes and glows are not cut at its edges.</summary>
    internal override SKRect Ink(Rect bounds, float scale, PaintState state) =>
        state.Turned && Sprite is not SolidSprite
            ? InkRect.Grown(base.Ink(bounds, scale, state), Math.Max(bounds.Width, bounds.Height) * scale / 4)
            : base.Ink(bounds, scale, state);

    internal override void Paint(Painter painter, Rect bounds, PaintState state)
    {
        if (Sprite is null || FillAmount == 0)
            return;

        if (FillAmount < 1)
            painter.BeginClip(bounds with { Width = bounds.Width * FillAmount });
        painter.DrawSprite(Sprite, bounds, new Tone(Tint, Grey, state.Light), state);
        if (FillAmount < 1)
            painter.EndClip();
    }
}
