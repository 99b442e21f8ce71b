namespace Mainspring.Engine.Layout;

/// <summary>Where something sits along an axis. The start is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Takes all the room, unless its size is fixed: then it is centred.</summary>
    Stretch,
}

internal static class AlignExtensions
{
    /// <summary>How much of the spare room lies before the thing aligned.</summary>
    public static float Offset(this Align align, float spare) =>
        align switch
        {
            Align.Start => 0,
            Align.End => spare,
            _ => spare / 2,
        };
}
