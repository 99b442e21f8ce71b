namespace Mainspring.Game.Framework.Ui;

/// <summary>
/// Texts that rise from its node and vanish. A late game raises thousands a second, so only the newest few are
/// kept, and a new one takes over the nodes of the oldest.
/// </summary>
public sealed class FloatingTips(int limit) : Component
{
    /// <summary>The limit at the figure of a stage.</summary>
    public const int StageLimit = 40;

    private const float Rise = 60;
    private const int LifeFrames = 1500 / FrameClock.FrameMilliseconds;
    private const float FadingShare = 0.3f;
    private const int Undimmed = 5;
    private const float CrowdDimming = 0.9f;

    /// <summary>How far beyond the figure of a stage the tips that <see cref="ShowAtStage"/> raises can reach.</summary>
    private static readonly Edges StageReach = new(90, 30);

    private Queue<Tip> tips = new();
    private GameTimer? timer;

    /// <summary>Whether the tips are in small type, to suit a card.</summary>
    public bool Small { get; init; }

    /// <summary>
    /// Whether the tips rise over a figure of a stage that stays still, so that the window keeps what lies beneath
    /// them there rather than painting it again for every step of every tip.
    /// </summary>
    public bool KeepsBackdrop { get; init; }

    protected override void Awake()
    {
        if (KeepsBackdrop)
            Node.KeptBackdrop = StageReach;
    }

    /// <summary>Raises a tip from a position relative to the node's centre.</summary>
    public void Show(string text, ColorType color, Vector2 from)
    {
        var label = tips.Count < limit ? NewLabel() : tips.Dequeue().Label;
        var tip = new Tip(label, from, Scene.Current.Clock.Frame);
        label.Text = ColorManager.Instance.StringAddColor(text, color);
        tips.Enqueue(tip);
        tip.Root.BringToFront();
        Move(tip, 0, 0);
        timer ??= Scene.Current.Timers.Loop(FrameClock.FrameSeconds, Advance);
    }

    /// <summary>Raises a red tip from a random place on the figure of a stage.</summary>
    public void ShowAtStage(string text) =>
        Show(text, ColorType.Red, new Vector2(GameUtil.RandomNumber(-120, 120), GameUtil.RandomNumber(-130, 50)));

    protected override void OnCopied() => (tips, timer) = (new Queue<Tip>(), null);

    protected override void OnDestroy() => timer?.Cancel();

    /// <param name="age">From 0 to 1.</param>
    /// <param name="newer">How many tips came after it. In a crowd, the older ones dim so that the newest can be read.</param>
    private static void Move(Tip tip, float age, int newer)
    {
        tip.Root.Position = tip.From + new Vector2(0, Rise * age * (2 - age));
        tip.Root.Opacity =
            Math.Min(1, (1 - age) / FadingShare) * MathF.Pow(CrowdDimming, Math.Max(0, newer - Undimmed));
    }

    private Label NewLabel()
    {
        var label = ZKUIPage.GetText(GameUtil.CreateComp("comp_Add", Node), "txt_Add");
        if (Small)
            label.Style = label.Style with { Size = Typography.Small.Size };
        return label;
    }

    private void Advance()
    {
        var frame = Scene.Current.Clock.Frame;
        while (tips.TryPeek(out var oldest) && frame - oldest.Born >= LifeFrames)
            tips.Dequeue().Root.Destroy();

        var newer = tips.Count;
        foreach (var tip in tips)
            Move(tip, (float)(frame - tip.Born) / LifeFrames, --newer);

        if (tips.Count == 0)
        {
            timer?.Cancel();
            timer = null;
        }
    }

    private readonly record struct Tip(Label Label, Vector2 From, long Born)
    {
        public Node Root => Label.Node.Parent!;
    }
}
