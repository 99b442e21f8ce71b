namespace ZODidaverar.UI;

/// <summary>Describes a page in the log. What a page really blocks is decided by its template.</summary>
public enum UICollider
{
    None,
    Normal,
    WithBg,
}
