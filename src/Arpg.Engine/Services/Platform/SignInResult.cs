namespace Arpg.Engine;

/// <summary>The outcome of a sign-in with the account service.</summary>
/// <param name="Status">How it ended.</param>
/// <param name="AccountId">The account id (empty unless succeeded).</param>
/// <param name="Email">The e-mail address, or empty when the service gives none.</param>
/// <param name="IdToken">A token the server can verify, or empty.</param>
/// <param name="Error">Why it failed, or empty.</param>
public sealed record SignInResult(SignInStatus Status, string AccountId, string Email, string IdToken, string Error)
{
    /// <inheritdoc />
    public override string ToString() => $"SignInResult {{ Status = {Status} }}"; // never print the account or token
}
