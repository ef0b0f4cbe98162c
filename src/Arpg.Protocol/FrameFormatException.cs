namespace Arpg.Protocol;

/// <summary>A frame text that is not valid Base64, not a valid cipher text, or not UTF-8.</summary>
public sealed class FrameFormatException : Exception
{
    /// <summary>Creates the exception with no message.</summary>
    public FrameFormatException()
    {
    }

    /// <summary>Creates the exception with a message.</summary>
    public FrameFormatException(string message)
        : base(message)
    {
    }

    /// <summary>Creates the exception with a message and its cause.</summary>
    public FrameFormatException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}
