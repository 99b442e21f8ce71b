namespace ZODidaverar.UI;

public abstract partial class ZKUIPage
{
    /// <summary>The descendant at a path; null for an empty path and for one that leads nowhere.</summary>
    public static Node? GetTransform(Node transform, string child) => child == "" ? null : transform.Find(child);

    /// <summary>The image at a path, or of the node itself for an empty path.</summary>
    public static Image GetImage(Node transform, string child = "") => transform[child].Require<Image>();

    /// <summary>The label at a path, or of the node itself for an empty path.</summary>
    public static Label GetText(Node transform, string child = "") => transform[child].Require<Label>();

    /// <summary>Binds a row's button to a handler that is told the row's id. Like every button, it clicks first.</summary>
    public static Button AddButton<T>(Node transform, Action<T> callBack, string child, T index) =>
        transform.OnClick(child, () => callBack(index));

    public static void SetImageGreyState(Image img, bool state) => img.Grey = state;

    /// <summary>Enables a button, or greys and disables it.</summary>
    public static void SetButtonState(Node btn, bool state)
    {
        SetImageGreyState(GetImage(btn), !state);
        btn.Require<Button>().Interactable = state;
    }
}
