namespace Mainspring.Engine.Animation;

/// <summary>Starts tweens of nodes.</summary>
public static class NodeAnimation
{
    /// <summary>Starts a tween of a node that is in a scene; append its steps to the result.</summary>
    public static Tween Animate(this Node node)
    {
        var tween = new Tween(node);
        node.Scene?.Tweens.Add(tween);
        return tween;
    }
}
