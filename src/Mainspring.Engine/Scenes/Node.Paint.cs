using SkiaSharp;

namespace Mainspring.Engine.Scenes;

// What the last paint that kept its picture painted of each node, so that the next one paints only what changed.
// Everything is in the screen's pixels, after every transform and clip of the ancestors.
public sealed partial class Node
{
    /// <summary>Whether the painted areas below hold: the node was painted last time, and nothing has erased that.</summary>
    internal bool IsSurveyed { get; private set; }

    /// <summary>Whether the node and all below it must be painted again, wherever they are.</summary>
    internal bool NeedsRepaint { get; private set; } = true;

    /// <summary>What its own graphics covered, everything they hang over included.</summary>
    internal SKRect PaintedInk { get; private set; }

    /// <summary>Its rectangle as layout, position, scale and rotation put it.</summary>
    internal SKRect PaintedShape { get; private set; }

    /// <summary>What it and all below it covered.</summary>
    internal SKRect PaintedSubtree { get; private set; }

    /// <summary>
    /// Set on a node whose children change all the time over a backdrop that does not, such as texts that rise over a
    /// figure. A picture that is kept then also keeps what lies beneath the children, over the node's rectangle grown
    /// by these edges; where only the children or what lies above them changed, it puts those pixels back instead of
    /// painting again everything beneath. Null, as by default, keeps nothing.
    /// </summary>
    public Edges? KeptBackdrop
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InvalidatePaint();
        }
    }

    /// <summary>Marks the node and all below it as changed. Inherited looks (opacity, light, grey) make that needed.</summary>
    internal void InvalidatePaint()
    {
        NeedsRepaint = true;
        RequestPaint();
    }

    /// <summary>Asks for a paint, which will find whatever moved; nothing of this node's own look has changed.</summary>
    internal void RequestPaint()
    {
        if (Scene is { NeedsPaint: false } scene && IsShown)
            scene.NeedsPaint = true;
    }

    internal void RememberPaint(SKRect ink, SKRect shape)
    {
        (PaintedInk, PaintedShape, PaintedSubtree) = (ink, shape, ink);
        (IsSurveyed, NeedsRepaint) = (true, false);
    }

    internal void RememberSubtree(SKRect subtree) => PaintedSubtree = subtree;

    /// <summary>Hands what the node and all below it painted to the scene to be painted over, as it stops showing.</summary>
    internal void ForgetPaint()
    {
        if (!IsSurveyed)
            return;
        Scene?.Damage(PaintedSubtree, KeptBackdropBeneath());
        ClearPaint();
    }

    // A node that lay above a kept backdrop takes nothing from beneath it as it goes.
    private Node? KeptBackdropBeneath()
    {
        for (var node = Parent; node is not null; node = node.Parent)
        {
            if (node.KeptBackdrop is not null)
                return node;
        }
        return null;
    }

    private void ClearPaint()
    {
        if (!IsSurveyed)
            return;
        (IsSurveyed, NeedsRepaint) = (false, true);
        foreach (var child in children)
            child.ClearPaint();
    }
}
