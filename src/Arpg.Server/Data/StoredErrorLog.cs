namespace Arpg.Server.Data;

/// <summary>One stored client error report.</summary>
public sealed record StoredErrorLog(long? UserNo, string ErrorAKey, string ErrorMsg, string Data);
