namespace Mainspring.Engine.Headless;

public sealed partial class HeadlessHost
{
    private static readonly Vector2[] AimingPoints =
    [
        new(0.5f, 0.5f),
        new(0.1f, 0.1f),
        new(0.9f, 0.9f),
        new(0.9f, 0.1f),
        new(0.1f, 0.9f),
    ];

    /// <summary>Whether a player could press the control, after scrolling to it. This does scroll to it.</summary>
    public bool CanTap(Node control) => Aim(control) is not null;

    /// <summary>Clicks a control through real hit-testing, then runs a frame.</summary>
    /// <exception cref="InvalidOperationException">It is hidden, covered or disabled.</exception>
    public void Tap(Node control) => Hold(control, 0);

    /// <summary>Presses a control, runs for some seconds, releases it, then runs a frame.</summary>
    /// <exception cref="InvalidOperationException">It is hidden, covered or disabled.</exception>
    public void Hold(Node control, double seconds) =>
        HoldAt(Aim(control) ?? throw new InvalidOperationException($"\"{control.Path}\" {WhyNot(control)}."), seconds);

    /// <summary>Presses and releases whatever lies at a point of the canvas, then runs a frame.</summary>
    public void HoldAt(Vector2 point, double seconds = 0)
    {
        Scene.MakeCurrent();
        Scene.Pointer.Down(point);
        Run(seconds);
        Scene.Pointer.Up(point);
        Scene.Pointer.Leave();
        Step();
    }

    /// <summary>Clicks a field and types over its text, leaving the edit open.</summary>
    public void Type(Node field, string text)
    {
        Tap(field);
        Scene.Keyboard.Press(Input.EditKey.SelectAll);
        if (text == "")
            Scene.Keyboard.Press(Input.EditKey.Backspace);
        else
            Scene.Keyboard.Type(text);
        Step();
    }

    private Vector2? Aim(Node control)
    {
        Scene.MakeCurrent();
        if (!control.IsShown || control.Get<Button>() is { Interactable: false })
            return null;

        foreach (var ancestor in control.SelfAndAncestors().Skip(1))
            ancestor.Get<ScrollView>()?.Reveal(control);
        return AimingPoints
            .Select(fraction => (Vector2?)control.ScreenBounds.At(fraction.X, fraction.Y))
            .FirstOrDefault(point => Scene.Pointer.HitTest(point!.Value) == control);
    }

    private string WhyNot(Node control) =>
        !control.IsShown ? "is hidden"
        : control.Get<Button>() is { Interactable: false } ? "is disabled"
        : $"is covered or takes no taps: its centre belongs to \"{Scene.Pointer.HitTest(control.ScreenBounds.Center)}\"";
}
