namespace Arpg.Server.Frame;

/// <summary>
/// Ends a command with a result code and a message; whatever the command changed is rolled back.
/// Handlers throw it for refusals and for parameters they cannot use.
/// </summary>
public sealed class CommandFault : Exception
{
    /// <summary>Creates the fault.</summary>
    public CommandFault(int code, string message)
        : base(message)
    {
        Code = code;
    }

    /// <summary>
    /// Creates a fault whose reply names a message number instead of a text: the client shows its own
    /// localised text of that number. <paramref name="message"/> says the same for logs and tests.
    /// </summary>
    public CommandFault(int code, int messageNo, string message)
        : base(message)
    {
        Code = code;
        MessageNo = messageNo;
    }

    /// <summary>Creates a fault with <see cref="ResultCodes.Restart"/>.</summary>
    public CommandFault()
        : this(ResultCodes.Restart, "The request could not be served.")
    {
    }

    /// <summary>Creates a fault with <see cref="ResultCodes.Restart"/>.</summary>
    public CommandFault(string message)
        : this(ResultCodes.Restart, message)
    {
    }

    /// <summary>Creates a fault with <see cref="ResultCodes.Restart"/> and a cause.</summary>
    public CommandFault(string message, Exception innerException)
        : base(message, innerException)
    {
        Code = ResultCodes.Restart;
    }

    /// <summary>The result code of the reply.</summary>
    public int Code { get; }

    /// <summary>The message number the reply carries ("mn"), or null to send the message text ("msg").</summary>
    public int? MessageNo { get; }
}
