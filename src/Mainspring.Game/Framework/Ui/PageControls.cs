namespace Mainspring.Game.Framework.Ui;

/// <summary>
/// How a page fills and wires its controls. Each takes a child path, where "" is the node itself,
/// and throws with the page's name and the path if the template lacks the control.
/// </summary>
public static class PageControls
{
    public static void SetText(this Node root, string path, string text) => ZKUIPage.GetText(root, path).Text = text;

    /// <summary>Fills the placeholders of the text that the template gave a label. It can be filled again and again.</summary>
    public static void Format(this Node root, string path, params ReadOnlySpan<object?> values) =>
        root[path].GetOrAdd<LabelFormat>().Fill(values);

    /// <summary>Shows a sprite at the size that the template gave the image.</summary>
    public static void SetSprite(this Node root, string path, Sprite? sprite) =>
        ZKUIPage.GetImage(root, path).Sprite = sprite;

    /// <summary>Shows a sprite at its own size.</summary>
    public static void SetNativeSprite(this Node root, string path, Sprite? sprite)
    {
        var image = ZKUIPage.GetImage(root, path);
        image.Sprite = sprite;
        image.SetNativeSize();
    }

    public static void SetFill(this Node root, string path, double amount) =>
        ZKUIPage.GetImage(root, path).FillAmount = (float)amount;

    /// <summary>Greys an image or a button's face. A greyed button still answers; see <see cref="ZKUIPage.SetButtonState"/>.</summary>
    public static void SetGrey(this Node root, string path, bool grey) => ZKUIPage.GetImage(root, path).Grey = grey;

    public static void SetActive(this Node root, string path, bool active) => root[path].Active = active;

    /// <summary>Destroys the rows of a list, and keeps the hidden one that they were copied from.</summary>
    public static void DestroyRows(this Node list)
    {
        foreach (var row in list.Children.Where(row => row.Active).ToList())
            row.Destroy();
    }

    public static InputField Field(this Node root, string path) => root[path].Require<InputField>();

    /// <summary>Makes a node a button whose one handler this is. The click sound plays first, unless it is silent.</summary>
    public static Button OnClick(this Node root, string path, Action handler, bool silent = false)
    {
        var button = root[path].GetOrAdd<Button>();
        button.OnClick = silent ? handler : WithClick(handler);
        return button;
    }

    /// <summary>Makes a button repeat while it is held; see <see cref="HoldToRepeat"/>. Each step clicks, unless it is silent.</summary>
    public static void OnHold(this Node root, string path, float interval, Action step, bool silent = false) =>
        root[path].GetOrAdd<HoldToRepeat>().Bind(interval, silent ? step : WithClick(step));

    private static Action WithClick(Action handler) =>
        () =>
        {
            AudioManager.Instance.PlayClickEffect();
            handler();
        };
}
