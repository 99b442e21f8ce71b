namespace Mainspring.Engine.Controls;

/// <summary>Makes its node clickable, and lights it and its children under the pointer.</summary>
public class Button : Component
{
    private const float HoverLight = 0.14f;
    private const float PressLight = -0.14f;

    /// <summary>The one handler. It is read on release, so replacing it does not cancel a click in progress.</summary>
    public Action? OnClick { get; set; }

    /// <summary>A disabled button takes no clicks, and still keeps them from what lies beneath.</summary>
    public bool Interactable
    {
        get;
        set => SetAndRepaint(ref field, value);
    } = true;

    /// <summary>Off for a button that should not look like one, such as a backdrop.</summary>
    public bool Highlights { get; init; } = true;

    internal float Light =>
        !Interactable || !Highlights || Node.Scene?.Pointer is not { } pointer || pointer.Hovered != Node ? 0
        : pointer.Pressed == Node ? PressLight
        : HoverLight;

    /// <summary>Acts as a click does.</summary>
    public virtual void Click()
    {
        if (Interactable)
            OnClick?.Invoke();
    }

    protected override void OnCopied() => OnClick = null;
}
