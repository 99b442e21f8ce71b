namespace Mainspring.Game.Framework.Util;

public sealed class Toasts : Singleton<Toasts>
{
    public event Action<string>? Raised;

    /// <summary>
    /// Runs subscribers before returning; with none, the message is dropped.
    /// </summary>
    public void Show(string msg, bool isWarning) => Raised?.Invoke(msg);
}
