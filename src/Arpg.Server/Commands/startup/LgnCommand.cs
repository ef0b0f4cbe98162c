using System.Security.Cryptography;
using Arpg.Server.Frame;
using Arpg.Server.Users;

namespace Arpg.Server.Commands;

/// <summary>
/// "lgn": finds the account by its id, creating it with the starting user on first sight, and issues a
/// new random token, which replaces the one before. The id is the account's credential: only ids of the
/// sign-in's own form are taken, only their hashes are stored (as for the token), and one address may
/// create only so many accounts an hour. The e-mail parameter is not kept: nothing here needs it.
/// </summary>
public sealed class LgnCommand : ICommandHandler
{
    /// <inheritdoc/>
    public string Key => "lgn";

    /// <inheritdoc/>
    public LoginRule Login => LoginRule.None;

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var accountId = context.Request.Require("id");
        if (!AccountIds.IsWellFormed(accountId))
        {
            throw new CommandFault(ResultCodes.Restart, MessageNumbers.AccountIdNotValid, "The account id is not valid.");
        }

        var store = context.Store;
        var accountHash = SecretHash.Of(accountId);
        var userNo = store.FindUserByAccount(accountHash);
        if (userNo is null)
        {
            if (!context.NewAccounts.TryTake(context.RemoteAddress, context.Now))
            {
                throw new CommandFault(ResultCodes.Restart, MessageNumbers.TooManyNewAccounts, "Too many new accounts from this address; try again later.");
            }

            userNo = store.CreateUser(accountHash, context.Now);
            NewUserFactory.Create(store, userNo.Value, context.Content.NewUser(), context.Now, context.Rules);
        }

        var token = NewToken();
        store.SetTokenHash(userNo.Value, HashToken(token));
        var identity = store.GetIdentity(userNo.Value)!;
        context.Res["user"] = UserPages.Login(store, identity, token);
    }

    /// <summary>The stored form of a token.</summary>
    public static byte[] HashToken(string token) => SecretHash.Of(token);

    private static string NewToken() =>
        Convert.ToBase64String(RandomNumberGenerator.GetBytes(32)).TrimEnd('=').Replace('+', '-').Replace('/', '_');
}
