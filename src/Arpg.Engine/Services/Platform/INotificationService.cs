namespace Arpg.Engine;

/// <summary>Local notifications: channels and notices scheduled for a device time.</summary>
public interface INotificationService
{
    /// <summary>Raised on the main thread when a notice's fire time has come.</summary>
    event Action<int, LocalNotice>? NoticeDelivered;

    /// <summary>Registers (or updates) a channel.</summary>
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules a notice; returns its id (0 when the service is unavailable).</summary>
    int Schedule(LocalNotice notice);

    /// <summary>The status of the id.</summary>
    NotificationStatus GetStatus(int id);

    /// <summary>Replaces the notice under the id with a new one (scheduled afresh).</summary>
    void Replace(int id, LocalNotice notice);

    /// <summary>Cancels the id: a scheduled notice never fires, a delivered one disappears.</summary>
    void Cancel(int id);
}
