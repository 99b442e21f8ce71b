/*
 * Checks how NotifacitionCenter delivers events: the order of listeners, changes during a push,
 * and failures. The tests register First, Second or a lambda on a bus of their own, push events,
 * and then compare the calls recorded in the shared list with the expected ones.
 */
namespace Mainspring.Game.Tests.Framework.Util;

public sealed class NotifacitionCenterTests
{
    private const EventDefine Event = EventDefine.ResourceUpdate;

    private readonly NotifacitionCenter bus = new();
    private readonly List<string> heard = [];

    [Fact]
    public void Listeners_run_in_order_and_removal_takes_the_last_equal_one()
    {
        bus.AddListener(Event, First);
        bus.AddListener(Event, Second);
        bus.AddListener(Event, First);
        // The later First goes and the earlier one stays, so First still runs before Second.
        bus.RemoveListener(Event, First);

        bus.PushNotification(Event, 7);
        bus.PushNotification(EventDefine.StagePass);

        Assert.Equal(["first 7", "second"], heard);
    }

    [Fact]
    public void A_change_of_listeners_takes_effect_with_the_next_push()
    {
        // The first push still reaches Second although it has just been removed. The second push
        // does not, which leaves a single entry.
        bus.AddListener(Event, _ => bus.RemoveListener(Event, Second));
        bus.AddListener(Event, Second);

        bus.PushNotification(Event);
        bus.PushNotification(Event);

        Assert.Equal(["second"], heard);
    }

    [Fact]
    public void A_failing_listener_stops_the_rest_and_reaches_the_pusher()
    {
        bus.AddListener(Event, _ => throw new FormatException("boom"));
        bus.AddListener(Event, Second);

        var failure = Assert.Throws<InvalidOperationException>(() => bus.PushNotification(Event));

        Assert.StartsWith("Error dispatching eventResourceUpdate: boom ", failure.Message);
        // The listener's own exception must survive as the inner one, since the pusher sees only
        // the wrapper.
        Assert.IsType<FormatException>(failure.InnerException);
        Assert.Empty(heard);
    }

    private void First(NotifyEvent evt) => heard.Add($"first {evt.Sender}");

    private void Second(NotifyEvent evt) => heard.Add("second");
}
