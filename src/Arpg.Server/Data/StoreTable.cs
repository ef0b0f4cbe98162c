namespace Arpg.Server.Data;

/// <summary>The tables whose rows can be counted.</summary>
public enum StoreTable
{
    /// <summary>Accounts.</summary>
    Users,

    /// <summary>Named per-user records.</summary>
    Records,

    /// <summary>Owned things.</summary>
    Things,

    /// <summary>Client error reports.</summary>
    ErrorLogs,
}
