namespace Mainspring.Game.Features.Wheel;

/// <summary>The turning of the wheel, tick by tick: it speeds up, runs, then brakes onto the prize.</summary>
/// <param name="prizeAngle">How far anticlockwise from its rest the wheel shows the prize, in degrees.</param>
internal sealed class WheelSpin(float prizeAngle)
{
    public const float TickSeconds = 0.01f;

    private const int velocity = 3000;
    private const float acceleateTime = 0.5f;
    private const float _minTime = 1;
    private const float BrakingShare = 0.1f;

    private float _time;

    public TurnableState CurState { get; private set; } = TurnableState.Start;

    /// <summary>Degrees anticlockwise; it falls, since the wheel turns clockwise.</summary>
    public float Angle { get; private set; }

    /// <summary>Two turns beyond the prize, so that there is always a way to brake in.</summary>
    public float EndAngle { get; } = Math.Abs(prizeAngle) % 360 - 720;

    public void Tick()
    {
        _time += TickSeconds;
        if (CurState == TurnableState.Low)
        {
            Angle += (EndAngle - Angle) * BrakingShare;
            if (Math.Abs(Angle - EndAngle) <= 1)
                CurState = TurnableState.Over;
            return;
        }

        var _factor = Math.Min(_time / acceleateTime, 1);
        Angle = (Angle - FrameClock.FrameSeconds * _factor * velocity + 360) % 360;
        if (_time > _minTime)
            CurState = TurnableState.Low;
    }
}
