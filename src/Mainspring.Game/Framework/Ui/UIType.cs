namespace ZODidaverar.UI;

/// <summary>The layer on which a page lies. Later layers are drawn over earlier ones.</summary>
public enum UIType
{
    Normal,
    Fixed,
    PopUp,

    /// <summary>On no layer: directly under the UI root.</summary>
    None,
}
