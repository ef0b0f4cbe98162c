namespace Arpg.Engine;

/// <summary>The outcome of the second login kind: an account id (empty when it did not complete) and an optional e-mail.</summary>
public sealed record AccountLoginResult(string AccountId, string? Email)
{
    /// <inheritdoc />
    public override string ToString() => $"AccountLoginResult {{ HasAccount = {AccountId.Length > 0} }}";
}
