namespace ZODidaverar.UI;

/// <summary>A bin that destroys what is put in it within half a second.</summary>
public sealed class TimingDestory : Singleton<TimingDestory>
{
    private const float Timer = 0.5f;

    protected override void Awake()
    {
        Node.Active = false;
        Scene.Current.Timers.Loop(Timer, Node.DestroyChildren);
    }
}
