using System.Security.Cryptography;
using System.Text;
using Arpg.Server.Frame;
using Arpg.Server.Users;

namespace Arpg.Server.Commands;

/// <summary>
/// "lgn": finds the account by its id, creating it with the starting user on first sight, and issues a
/// new random token, which replaces the one before. Only the token's hash is stored. The e-mail
/// parameter is not kept: nothing here needs it.
/// </summary>
public sealed class LgnCommand : ICommandHandler
{
    /// <summary>Longest accepted account id.</summary>
    public const int MaxAccountIdLength = 128;

    /// <inheritdoc/>
    public string Key => "lgn";

    /// <inheritdoc/>
    public LoginRule Login => LoginRule.None;

    /// <inheritdoc/>
    public void Handle(CommandContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var accountId = context.Request.Require("id");
        if (accountId.Length == 0 || accountId.Length > MaxAccountIdLength || accountId.Any(char.IsControl))
        {
            throw new CommandFault("The account id is not valid.");
        }

        var store = context.Store;
        var userNo = store.FindUserByAccount(accountId);
        if (userNo is null)
        {
            userNo = store.CreateUser(accountId, context.Now);
            NewUserFactory.Create(store, userNo.Value, context.Content.NewUser(), context.Now, context.Rules);
        }

        var token = NewToken();
        store.SetTokenHash(userNo.Value, HashToken(token));
        var identity = store.GetIdentity(userNo.Value)!;
        context.Res["user"] = UserPages.Login(store, identity, token);
    }

    /// <summary>The stored form of a token.</summary>
    public static byte[] HashToken(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));

    private static string NewToken() =>
        Convert.ToBase64String(RandomNumberGenerator.GetBytes(32)).TrimEnd('=').Replace('+', '-').Replace('/', '_');
}
