namespace ZODidaverar.UI;

/// <summary>Holds the three layers, and the pages of the running game with their back stack.</summary>
public sealed class ZKUIRoot : Singleton<ZKUIRoot>
{
    public Node normalRoot { get; } = Kit.Layer("NormalRoot");

    public Node fixedRoot { get; } = Kit.Layer("FixedRoot");

    public Node popupRoot { get; } = Kit.Layer("PopupRoot");

    internal Dictionary<string, ZKUIPage> Pages { get; } = [];

    internal List<ZKUIPage> BackStack { get; } = [];

    internal Node LayerOf(UIType type) =>
        type switch
        {
            UIType.Normal => normalRoot,
            UIType.Fixed => fixedRoot,
            UIType.PopUp => popupRoot,
            _ => Node,
        };

    protected override void Awake() => Node.Fill().With(normalRoot, fixedRoot, popupRoot);
}
