namespace Mainspring.Engine.Input;

/// <summary>Turns the host's mouse into hovers, clicks, holds and scrolling. Points are canvas units from the top left.</summary>
public sealed class Pointer(Scene scene)
{
    private const float DragThreshold = 6;
    private const float WheelStep = 64;

    private Vector2? position;
    private Drag? drag;

    /// <summary>The control under the pointer.</summary>
    public Node? Hovered { get; private set; }

    /// <summary>The control that is held down.</summary>
    public Node? Pressed { get; private set; }

    /// <summary>The topmost node at a point that takes the pointer. Plain pictures and labels let it through.</summary>
    public Node? HitTest(Vector2 point)
    {
        scene.UpdateLayout();
        return Hit(scene.Root, point);
    }

    /// <summary>Hovers, and carries on a drag: a selection in the field that is held, or the scrolling of a list.</summary>
    public void Move(Vector2 point)
    {
        position = point;
        if (Pressed?.Get<InputField>() is { IsFocused: true } field)
            field.PointAt(point, select: true);
        else if (drag is { List.Node.IsDestroyed: false })
            ContinueDrag(drag, point);
        UpdateHover();
    }

    /// <summary>
    /// Presses the control under the point, unless it is a disabled button. A field there takes the keyboard; a press
    /// within a list that is neither a field nor a held button may become a drag that scrolls the list.
    /// </summary>
    public void Down(Vector2 point)
    {
        Cancel();
        Move(point);

        // Ending an edit runs the page's code, which may change what is under the pointer.
        var field = Hovered?.Get<InputField>();
        scene.Keyboard.Focus(field);
        field?.PointAt(point, select: false);
        UpdateHover();
        if (Hovered is not { } target)
            return;

        SetPressed(target.Get<Button>() is { Interactable: false } ? null : target);
        if (Pressed?.Get<PointerListener>() is { } listener)
            scene.Guard(listener.OnDown);
        else if (field is null && ListAround(target) is { } list)
            drag = new Drag(list, point, list.Offset, list.DragFactor(point));
    }

    /// <summary>Lets go, and clicks the pressed button if the pointer is still over it and it is still shown.</summary>
    public void Up(Vector2 point)
    {
        Move(point);
        var clicked = Pressed == Hovered ? Pressed : null;
        Cancel();
        if (clicked is { IsShown: true } && clicked.Get<Button>() is { } button)
            scene.Guard(button.Click);
    }

    /// <summary>Lets go of what is held without clicking it, as when the window loses focus.</summary>
    public void Cancel()
    {
        var released = Pressed;
        drag = null;
        SetPressed(null);
        if (released is { IsDestroyed: false })
            scene.Guard(released.Get<PointerListener>()?.OnUp);
    }

    /// <summary>The pointer has left the window.</summary>
    public void Leave()
    {
        position = null;
        UpdateHover();
    }

    /// <summary>Scrolls the list under the pointer. Positive notches move towards its top.</summary>
    public void Wheel(float notches)
    {
        UpdateHover();
        ListAround(Hovered)?.Offset -= notches * WheelStep;
    }

    internal void UpdateHover()
    {
        var hovered = position is { } point ? HitTest(point) : null;
        if (hovered == Hovered)
            return;
        Relight(Hovered);
        Relight(hovered);
        Hovered = hovered;
    }

    private static ScrollView? ListAround(Node? node) =>
        node?.SelfAndAncestors().Select(each => each.Get<ScrollView>()).FirstOrDefault(list => list?.MaxOffset > 0);

    private static Node? Hit(Node node, Vector2 point)
    {
        if (!node.Active || node.Scale == 0)
            return null;
        if (node.IsTransformed && Matrix3x2.Invert(node.Transform, out var untransform))
            point = Vector2.Transform(point, untransform);

        var inside = node.Bounds.Contains(point);
        if (!inside && node.Get<ScrollView>() is not null)
            return null;

        var local = point - node.Bounds.TopLeft + node.ScrollOffset;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Hit(node.Children[i], local) is { } hit)
                return hit;
        }
        return inside && TakesPointer(node) ? node : null;
    }

    private static bool TakesPointer(Node node)
    {
        foreach (var component in node.Components)
        {
            if (component is Button or PointerListener or InputField or ScrollView)
                return true;
        }
        return node.BlocksPointer;
    }

    private void ContinueDrag(Drag current, Vector2 point)
    {
        var distance = point.Y - current.Start.Y;
        if (Math.Abs(distance) > DragThreshold)
            SetPressed(null);
        if (Pressed is null)
            current.List.Offset = current.StartOffset + distance * current.Factor;
    }

    private void SetPressed(Node? node)
    {
        if (node == Pressed)
            return;
        Relight(Pressed);
        Relight(node);
        Pressed = node;
    }

    /// <summary>A button and all on it take its light; any change of what is under the pointer may change the cursor.</summary>
    private void Relight(Node? node)
    {
        if (node?.Get<Button>() is not null)
            node.InvalidatePaint();
        scene.NeedsPaint = true;
    }

    private sealed record Drag(ScrollView List, Vector2 Start, float StartOffset, float Factor);
}
