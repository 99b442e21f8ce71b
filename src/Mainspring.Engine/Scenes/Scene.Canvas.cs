using Mainspring.Engine.Input;
using Mainspring.Engine.Sound;
using Mainspring.Engine.Text;

namespace Mainspring.Engine.Scenes;

public sealed partial class Scene
{
    /// <summary>The game's canvas is at least this large, and expands in one direction to fit the screen's shape.</summary>
    public static readonly Vector2 ReferenceSize = new(1136, 640);

    /// <summary>
    /// The size that the canvas is scaled to fit, and then expanded from: the game's <see cref="ReferenceSize"/>, or the
    /// content of a small window that is sized to it. A change shows at the next <see cref="Resize"/>.
    /// </summary>
    public Vector2 LeastCanvasSize { get; set; } = ReferenceSize;

    /// <summary>The screen's size in pixels.</summary>
    public (int Width, int Height) PixelSize { get; private set; } = ((int)ReferenceSize.X, (int)ReferenceSize.Y);

    /// <summary>Pixels per canvas unit.</summary>
    public float PixelScale { get; private set; } = 1;

    /// <summary>The screen's size in canvas units.</summary>
    public Vector2 CanvasSize { get; private set; } = ReferenceSize;

    /// <summary>Whether anything visible may have changed since the last paint that kept its picture.</summary>
    public bool NeedsPaint { get; set; } = true;

    /// <summary>What nodes that stopped showing covered, to be painted over by the next paint.</summary>
    internal Damage Damaged { get; } = new();

    /// <summary>Whether the next paint that keeps its picture must paint all of it.</summary>
    internal bool NeedsWholePaint { get; private set; } = true;

    /// <summary>The picture that the nodes' painted areas describe; one other that paints learns so, and paints whole.</summary>
    internal object? PaintedBy { get; set; }

    /// <summary>What shows where nothing is painted. It lies beneath everything, so a change of it repaints all.</summary>
    public Color Background
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RepaintAll();
        }
    } = Color.Black;

    public Pointer Pointer => field ??= new Pointer(this);

    public Keyboard Keyboard { get; } = new();

    public Mixer Sound { get; } = new();

    public FontSet Fonts => field ??= FontSet.Of(Host.Assets);

    /// <summary>Takes the screen's new size in pixels, and fits the canvas to its shape.</summary>
    public void Resize(int pixelWidth, int pixelHeight)
    {
        PixelSize = (Math.Max(1, pixelWidth), Math.Max(1, pixelHeight));
        var pixels = new Vector2(PixelSize.Width, PixelSize.Height);
        PixelScale = Math.Min(pixels.X / LeastCanvasSize.X, pixels.Y / LeastCanvasSize.Y);
        CanvasSize = pixels / PixelScale;
        RepaintAll();
    }

    /// <summary>Has the next paint paint the whole screen, as when the window was covered and shows again.</summary>
    public void RepaintAll() => NeedsPaint = NeedsWholePaint = true;

    /// <summary>The screen as it looks now, as a PNG file's bytes.</summary>
    public byte[] CapturePng()
    {
        using var screen = new Framebuffer();
        screen.PaintAll(this);
        return screen.EncodePng();
    }

    /// <param name="over">The node whose kept backdrop lies beneath the area, if any: the area changes nothing of it.</param>
    internal void Damage(SkiaSharp.SKRect area, Node? over = null)
    {
        Damaged.Add(area, over);
        NeedsPaint = true;
    }

    internal void PaintedWhole() => NeedsWholePaint = false;

    internal void UpdateLayout() => Root.Place(new Rect(Vector2.Zero, CanvasSize), Align.Stretch, Align.Stretch);
}
