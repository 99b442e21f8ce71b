namespace Mainspring.Game.Features.RedPoints;

/// <summary>The notification dot.</summary>
public static class RedPoint
{
    [Template("Prefabs/Comp/" + RedPointManager.DotName)]
    public static Node Build() => Kit.Icon(Surfaces.Dot, 16).Floating();

    /// <summary>Lights or puts out the dot of the control at a path. The default position suits the usual button.</summary>
    public static void ShowDot(this Node root, string path, bool lit, Vector2 position = default) =>
        RedPointManager.Instance.CreateRedPoint(root[path], position).Active = lit;
}
