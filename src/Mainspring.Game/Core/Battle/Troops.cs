namespace Mainspring.Game.Core.Battle;

/// <summary>One side's troops on one point, and the order that they are carrying out.</summary>
internal sealed class Troops
{
    private const int StepsPerOrder = 20;

    public long Count { get; set; }

    public MPowerPoint? ToPoint { get; set; }

    public long Move { get; set; }

    public long MaxMove { get; set; }

    /// <summary>Replaces the order; no point and no troops cancel it.</summary>
    public void Order(MPowerPoint? to, long troops) => (ToPoint, Move, MaxMove) = (to, 0, troops);

    /// <summary>Sends a twentieth of the order, and at least one, to the same side's troops at its goal.</summary>
    public void StepTo(Troops goal)
    {
        var step = Math.Min((long)(float)Math.Max(1, MaxMove / StepsPerOrder), MaxMove - Move);
        Count -= step;
        goal.Count += step;
        Move += step;
        if (Move >= MaxMove)
            (Move, ToPoint) = (0, null);
    }
}
