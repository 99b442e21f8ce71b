namespace Mainspring.Game.Framework.Ui;

/// <summary>A panel of a <see cref="MultiViewLogic"/>.</summary>
public class MoveViewLogic : Component
{
    protected int maxCompCount { get; private set; }

    public virtual void SetMaxCompCount(int count) => maxCompCount = count;

    /// <summary>Runs once, when the panel is first shown.</summary>
    public virtual void Init() { }
}
