namespace Mainspring.Game.Framework;

/// <summary>
/// A manager of which the running game has exactly one. It is made on first use and belongs to the scene, so it ends
/// with the scene and the next game starts with a fresh one. Its <c>OnDestroy</c> is the place to release resources.
/// </summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    public static T Instance => Scene.Current.Singleton<T>();
}
