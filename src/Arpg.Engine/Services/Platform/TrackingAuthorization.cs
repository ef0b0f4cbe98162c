namespace Arpg.Engine;

/// <summary>The answer to a tracking-authorisation request.</summary>
public enum TrackingAuthorization
{
    /// <summary>Not asked yet.</summary>
    NotDetermined = 0,
    /// <summary>Restricted by the device.</summary>
    Restricted = 1,
    /// <summary>Denied by the user.</summary>
    Denied = 2,
    /// <summary>Allowed.</summary>
    Authorized = 3,
}
