namespace Arpg.Server.Frame;

/// <summary>Message numbers ("mn") of refusals: the client shows the localised text it keeps for each.</summary>
public static class MessageNumbers
{
    /// <summary>The account id is not one the sign-in makes.</summary>
    public const int AccountIdNotValid = 120;

    /// <summary>This address made as many new accounts as an hour allows.</summary>
    public const int TooManyNewAccounts = 121;
}
