namespace Arpg.Engine;

/// <summary>The status of a scheduled notice id.</summary>
public enum NotificationStatus
{
    /// <summary>The service is not available on this device.</summary>
    Unavailable = -1,
    /// <summary>The id is not known (never scheduled, or cancelled).</summary>
    Unknown = 0,
    /// <summary>Waiting for its fire time.</summary>
    Scheduled = 1,
    /// <summary>Shown and still present.</summary>
    Delivered = 2,
}
