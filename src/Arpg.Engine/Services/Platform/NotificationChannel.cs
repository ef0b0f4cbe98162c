namespace Arpg.Engine;

/// <summary>A notification channel.</summary>
/// <param name="Id">Channel id.</param>
/// <param name="Name">Name shown to the user.</param>
/// <param name="Description">Description shown to the user.</param>
/// <param name="Importance">Importance (4: high).</param>
/// <param name="CanBypassDoNotDisturb">Whether notices bypass do-not-disturb.</param>
/// <param name="CanShowBadge">Whether the app icon shows a badge.</param>
/// <param name="EnableLights">Whether the notice light flashes.</param>
/// <param name="EnableVibration">Whether the device vibrates.</param>
/// <param name="LockScreenVisibility">Lock-screen visibility (0: private).</param>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance,
    bool CanBypassDoNotDisturb, bool CanShowBadge, bool EnableLights, bool EnableVibration, int LockScreenVisibility);
