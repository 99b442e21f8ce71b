/*
 * Advances each tween once per Tick, then drops those that are over; calling Add during that loop
 * would throw.
 */
namespace Mainspring.Engine.Animation;

/// <summary>Runs a scene's tweens.</summary>
internal sealed class TweenService
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Tick()
    {
        if (tweens.Count == 0)
            return;
        foreach (var tween in tweens)
            tween.Tick();
        tweens.RemoveAll(tween => tween.IsOver);
    }
}
