namespace Mainspring.Engine.Animation;

/// <summary>How a step of a tween spreads its change over its time.</summary>
public enum Ease
{
    /// <summary>Fast at first, then settling.</summary>
    Out,
    In,
    InOut,
    Linear,
}
