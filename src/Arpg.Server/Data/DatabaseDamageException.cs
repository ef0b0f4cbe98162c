namespace Arpg.Server.Data;

/// <summary>The database file opened but its pages do not hold together.</summary>
public sealed class DatabaseDamageException : Exception
{
    /// <summary>Creates the exception.</summary>
    public DatabaseDamageException()
    {
    }

    /// <summary>Creates the exception with what the check found.</summary>
    public DatabaseDamageException(string message)
        : base(message)
    {
    }

    /// <summary>Creates the exception with what the check found and its cause.</summary>
    public DatabaseDamageException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}
