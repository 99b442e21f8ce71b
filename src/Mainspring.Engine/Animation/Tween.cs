namespace Mainspring.Engine.Animation;

/// <summary>
/// Changes of one node that run one after another, from the next frame on. It ends with its node. For changes that
/// run side by side, start several.
/// </summary>
public sealed class Tween
{
    private readonly Node node;
    private readonly List<Step> steps = [];
    private Action<float>? apply;
    private int index;
    private int elapsed;
    private bool loops;
    private bool killed;

    internal Tween(Node node) => this.node = node;

    internal bool IsOver => killed || node.IsDestroyed || index >= steps.Count;

    /// <summary>Moves by an offset, y up.</summary>
    public Tween MoveBy(Vector2 offset, float seconds, Ease ease = Ease.Out) =>
        Append(seconds, ease, () => node.Position, (from, t) => node.Position = from + offset * t);

    public Tween ScaleTo(float scale, float seconds, Ease ease = Ease.Out) =>
        Append(seconds, ease, () => node.Scale, (from, t) => node.Scale = float.Lerp(from, scale, t));

    public Tween FadeTo(float opacity, float seconds, Ease ease = Ease.Linear) =>
        Append(seconds, ease, () => node.Opacity, (from, t) => node.Opacity = float.Lerp(from, opacity, t));

    public Tween Wait(float seconds) => Append(seconds, Ease.Linear, () => 0, static (_, _) => { });

    /// <summary>Starts again from the first step after the last, for ever.</summary>
    public Tween Loop()
    {
        loops = true;
        return this;
    }

    /// <summary>Stops where it is.</summary>
    public void Kill() => killed = true;

    internal void Tick()
    {
        if (IsOver)
            return;

        var step = steps[index];
        apply ??= step.Begin();
        apply(Eased(step.Ease, (float)++elapsed / step.Frames));
        if (elapsed < step.Frames)
            return;

        (apply, elapsed) = (null, 0);
        index = loops ? (index + 1) % steps.Count : index + 1;
    }

    private static float Eased(Ease ease, float t) =>
        ease switch
        {
            Ease.Out => t * (2 - t),
            Ease.In => t * t,
            Ease.InOut => t * t * (3 - 2 * t),
            _ => t,
        };

    private Tween Append<T>(float seconds, Ease ease, Func<T> read, Action<T, float> write)
    {
        steps.Add(new Step(FrameClock.ToFrames(seconds), ease, Begin));
        return this;

        Action<float> Begin()
        {
            var from = read();
            return t => write(from, t);
        }
    }

    private readonly record struct Step(int Frames, Ease Ease, Func<Action<float>> Begin);
}
