namespace Mainspring.Game.Framework.Util;

/// <summary>The event bus: tells open pages that something changed, at once and in order.</summary>
public sealed class NotifacitionCenter : Singleton<NotifacitionCenter>
{
    private readonly Dictionary<EventDefine, EventListenerDelegate?> notifications = [];

    /// <summary>Appends a listener. One that is added twice runs twice.</summary>
    public void AddListener(EventDefine type, EventListenerDelegate? listener)
    {
        if (listener is null)
            Scene.Current.Log.Error("registerObserver: listener不能为空");
        else
            notifications[type] = notifications.GetValueOrDefault(type) + listener;
    }

    /// <summary>Removes the last listener with the same receiver and handler, if there is one.</summary>
    public void RemoveListener(EventDefine type, EventListenerDelegate? listener)
    {
        if (listener is null)
            Scene.Current.Log.Error("removeObserver: listener不能为空");
        else if (notifications.TryGetValue(type, out var chain))
            notifications[type] = chain - listener;
    }

    public void RemoveAllListener() => notifications.Clear();

    /// <summary>Pushes a new event, which is only made when somebody listens.</summary>
    public void PushNotification(EventDefine type, object? sender = null)
    {
        if (notifications.GetValueOrDefault(type) is not null)
            PushNotification(new NotifyEvent(type, sender));
    }

    /// <summary>Runs the event's listeners as they stand now, up to the first that fails.</summary>
    /// <exception cref="InvalidOperationException">A listener failed.</exception>
    public void PushNotification(NotifyEvent evt)
    {
        try
        {
            notifications.GetValueOrDefault(evt.Type)?.Invoke(evt);
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException(
                $"Error dispatching event{evt.Type}: {failure.Message} {failure.StackTrace}",
                failure
            );
        }
    }
}
