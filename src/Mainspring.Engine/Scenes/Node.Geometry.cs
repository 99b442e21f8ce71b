namespace Mainspring.Engine.Scenes;

public sealed partial class Node
{
    /// <summary>
    /// The offset, y up, from where layout puts the node. For a plain or floating child, that is from the parent's
    /// centre. Like <see cref="Scale"/> and <see cref="Rotation"/>, it moves no neighbour.
    /// </summary>
    public Vector2 Position
    {
        get;
        set => SetAndRepaint(ref field, value);
    }

    public float Scale
    {
        get;
        set => SetAndRepaint(ref field, value);
    } = 1;

    /// <summary>Degrees about the centre, anticlockwise on screen.</summary>
    public float Rotation
    {
        get;
        set => SetAndRepaint(ref field, value);
    }

    /// <summary>From 0 to 1; children inherit it.</summary>
    public float Opacity
    {
        get;
        set => SetAndRepaint(ref field, value);
    } = 1;

    public Length Width
    {
        get;
        set => SetAndRelayout(ref field, value);
    }

    public Length Height
    {
        get;
        set => SetAndRelayout(ref field, value);
    }

    /// <summary>The least size when it fits its content.</summary>
    public Vector2 MinSize
    {
        get;
        set => SetAndRelayout(ref field, value);
    }

    /// <summary>The greatest size when it fits its content.</summary>
    public Vector2 MaxSize
    {
        get;
        set => SetAndRelayout(ref field, value);
    } = new(float.PositiveInfinity);

    /// <summary>Its horizontal anchor within the room it is given; null leaves that to the parent's rule.</summary>
    public Align? AlignX
    {
        get;
        set => SetAndRelayout(ref field, value);
    }

    /// <summary>Its vertical anchor within the room it is given; null leaves that to the parent's rule.</summary>
    public Align? AlignY
    {
        get;
        set => SetAndRelayout(ref field, value);
    }

    public Edges Margin
    {
        get;
        set => SetAndRelayout(ref field, value);
    }

    public Edges Padding
    {
        get;
        set => SetAndRelayout(ref field, value);
    }

    public LayoutRule Layout
    {
        get;
        set => SetAndRelayout(ref field, value);
    } = StackLayout.Instance;

    /// <summary>A floating node takes no room and ignores its parent's rule and padding: dots, badges, tips.</summary>
    public bool Floating
    {
        get;
        set => SetAndRelayout(ref field, value);
    }

    /// <summary>Whether it keeps the pointer from what lies beneath, although it is no control.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Its size as laid out.</summary>
    public Vector2 Size => ScreenBounds.Size;

    /// <summary>Its rectangle on the canvas, from the top left. Scale and rotation are left out.</summary>
    public Rect ScreenBounds
    {
        get
        {
            Scene?.UpdateLayout();
            return Parent is null ? Bounds : Bounds.Moved(Parent.ScreenBounds.TopLeft - Parent.ScrollOffset);
        }
    }

    /// <summary>Its centre, from the centre of the canvas, y up.</summary>
    public Vector2 WorldPosition
    {
        get => (ScreenBounds.Center - (Scene?.CanvasSize ?? default) / 2) * new Vector2(1, -1);
        set => Position += value - WorldPosition;
    }

    /// <summary>Its rectangle within the parent, with <see cref="Position"/> applied.</summary>
    internal Rect Bounds => slot.Moved(new Vector2(Position.X, -Position.Y));

    internal Vector2 ScrollOffset => new(0, Get<ScrollView>()?.Offset ?? 0);

    /// <summary>From this node's unturned place in its parent to where scale and rotation put it.</summary>
    internal Matrix3x2 Transform =>
        Matrix3x2.CreateScale(Scale, Bounds.Center)
        * Matrix3x2.CreateRotation(-float.DegreesToRadians(Rotation), Bounds.Center);

    internal bool IsTransformed => Scale != 1 || Rotation != 0;

    private void SetAndRepaint<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        InvalidatePaint();
    }

    private void SetAndRelayout<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        // Padding moves what the node paints within its rectangle, which may stay where it was.
        InvalidatePaint();
        InvalidateLayout();
        Parent?.InvalidateFlow();
    }

    private void CopyGeometryTo(Node copy)
    {
        (copy.Position, copy.Scale, copy.Rotation, copy.Opacity) = (Position, Scale, Rotation, Opacity);
        (copy.Width, copy.Height, copy.MinSize, copy.MaxSize) = (Width, Height, MinSize, MaxSize);
        (copy.AlignX, copy.AlignY, copy.Margin, copy.Padding) = (AlignX, AlignY, Margin, Padding);
        (copy.Layout, copy.Floating, copy.BlocksPointer) = (Layout, Floating, BlocksPointer);
    }
}
