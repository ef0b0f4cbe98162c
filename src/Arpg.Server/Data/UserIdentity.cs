namespace Arpg.Server.Data;

/// <summary>The login and identity fields of a user.</summary>
public sealed record UserIdentity(long UserNo, string Nick, bool IsPolicy, bool IsPush);
