namespace Mainspring.Game.Theme;

/// <summary>The size of a dialog's frame. One with no height of its own fits its content.</summary>
public sealed record DialogSize(float Width, Length Height)
{
    public static DialogSize Small { get; } = new(480, Length.Auto);

    public static DialogSize Medium { get; } = new(680, Length.Auto);

    /// <summary>For a list.</summary>
    public static DialogSize Tall { get; } = new(680, 540);

    public static DialogSize Large { get; } = new(900, 500);

    /// <summary>Nearly the whole screen.</summary>
    public static DialogSize Huge { get; } = new(1060, 564);
}
