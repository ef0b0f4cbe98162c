namespace Arpg.Server.Users;

/// <summary>
/// The account ids "lgn" accepts: those the local sign-in makes, 128 random bits written as a lower-case
/// GUID ("0f8fad5b-d9cb-469f-a165-70867728950e"). The id is the account's only credential, so anything
/// else (a name, a number, a shorter guess) is refused rather than made into an account.
/// </summary>
public static class AccountIds
{
    /// <summary>Length of a well-formed id.</summary>
    public const int Length = 36;

    /// <summary>Whether <paramref name="id"/> has the sign-in's form, exactly as it writes it.</summary>
    public static bool IsWellFormed(string? id) =>
        id is { Length: Length }
        && Guid.TryParseExact(id, "D", out var parsed)
        && string.Equals(parsed.ToString("D"), id, StringComparison.Ordinal);
}
