namespace Arpg.Engine;

/// <summary>How a sign-in ended.</summary>
public enum SignInStatus
{
    /// <summary>Signed in; the account id is set.</summary>
    Succeeded,
    /// <summary>The player cancelled.</summary>
    Cancelled,
    /// <summary>The service reported a fault.</summary>
    Failed,
}
