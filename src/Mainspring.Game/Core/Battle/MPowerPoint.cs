namespace Mainspring.Game.Core.Battle;

/// <summary>
/// One of the ten points of the battle map, with the player's ("Self") and the computer's troops on it.
/// </summary>
public sealed class MPowerPoint
{
    /// <summary>The point's place in the list of points, by which the map's links name it.</summary>
    public int Id { get; set; }

    public float Timer { get; set; }

    public float Interval { get; set; }

    public long Add { get; set; }

    public long SelfCount
    {
        get => Self.Count;
        set => Self.Count = value;
    }

    /// <summary>Where the player's troops are being sent.</summary>
    public MPowerPoint? SelfToPoint
    {
        get => Self.ToPoint;
        set => Self.ToPoint = value;
    }

    /// <summary>The troops of the current order that have left.</summary>
    public long SelfMove
    {
        get => Self.Move;
        set => Self.Move = value;
    }

    /// <summary>The troops of the current order.</summary>
    public long SelfMaxMove
    {
        get => Self.MaxMove;
        set => Self.MaxMove = value;
    }

    public long MonsterCount
    {
        get => Monster.Count;
        set => Monster.Count = value;
    }

    public MPowerPoint? MonsterToPoint
    {
        get => Monster.ToPoint;
        set => Monster.ToPoint = value;
    }

    public long MonsterMove
    {
        get => Monster.Move;
        set => Monster.Move = value;
    }

    public long MonsterMaxMove
    {
        get => Monster.MaxMove;
        set => Monster.MaxMove = value;
    }

    internal Troops Self { get; } = new();

    internal Troops Monster { get; } = new();

    internal bool IsEmpty => SelfCount == 0 && MonsterCount == 0;
}
