namespace Mainspring.Game.Framework.Ui;

/// <summary>
/// A button that steps at an interval while it is held. A tap shorter than the interval makes one step, on release;
/// a longer hold makes none on release.
/// </summary>
internal sealed class HoldToRepeat : PointerListener
{
    private GameTimer? addTimer;
    private bool startTimer;

    public void Bind(float interval, Action action)
    {
        OnDown = () =>
        {
            Release();
            addTimer = Scene.Current.Timers.Loop(interval, Repeat);
        };
        OnUp = () =>
        {
            var wasTap = !startTimer;
            Release();
            if (wasTap)
                action();
        };

        void Repeat()
        {
            startTimer = true;
            action();
        }
    }

    protected override void OnDestroy() => Release();

    private void Release()
    {
        addTimer?.Cancel();
        (addTimer, startTimer) = (null, false);
    }
}
