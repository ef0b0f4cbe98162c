namespace Arpg.Server.Commands;

/// <summary>Whether a command needs a valid "un"/"ut" pair.</summary>
public enum LoginRule
{
    /// <summary>A valid login is required; without one the reply is -10.</summary>
    Required,

    /// <summary>Served without a login (start-up before "lgn").</summary>
    None,

    /// <summary>Served either way; the user is known when the login is valid.</summary>
    Optional,
}
