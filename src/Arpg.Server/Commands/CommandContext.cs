using System.Net;
using System.Text.Json.Nodes;
using Arpg.Server.Content;
using Arpg.Server.Data;
using Arpg.Server.Frame;
using Arpg.Server.Hosting;
using Arpg.Server.Rules;
using Arpg.Server.Users;

namespace Arpg.Server.Commands;

/// <summary>What a handler works with: the request, the store in its transaction, the time and the reply.</summary>
public sealed class CommandContext
{
    private JsonObject? _updatedUser;

    internal CommandContext(CommandRequest request, Store store, long now, long? userNo, ServerContent content, GameRules rules, ServerSettings settings, IPAddress? remoteAddress, NewAccountLimit newAccounts, ServerRandom random)
    {
        Random = random;
        RemoteAddress = remoteAddress;
        NewAccounts = newAccounts;
        Request = request;
        Store = store;
        Now = now;
        LoggedInUser = userNo;
        Content = content;
        Rules = rules;
        Settings = settings;
    }

    /// <summary>The request's parameters.</summary>
    public CommandRequest Request { get; }

    /// <summary>The player store, inside this command's transaction.</summary>
    public Store Store { get; }

    /// <summary>Server time in seconds, fixed for the whole command.</summary>
    public long Now { get; }

    /// <summary>The logged-in user, or null (only for commands whose login is not required).</summary>
    public long? LoggedInUser { get; }

    /// <summary>The logged-in user; throws for a command served without a login.</summary>
    public long UserNo => LoggedInUser ?? throw new InvalidOperationException("This command has no logged-in user.");

    /// <summary>The served content.</summary>
    public ServerContent Content { get; }

    /// <summary>The enforced game rules.</summary>
    public GameRules Rules { get; }

    /// <summary>The server settings.</summary>
    public ServerSettings Settings { get; }

    /// <summary>The address the request came from, or null when it is not known.</summary>
    public IPAddress? RemoteAddress { get; }

    /// <summary>The server's random source.</summary>
    public ServerRandom Random { get; }

    /// <summary>The server's limit on new accounts per address.</summary>
    public NewAccountLimit NewAccounts { get; }

    /// <summary>The reply's "res" object, "rs" first; a refusal replaces it whole.</summary>
    public JsonObject Res { get; } = new() { ["rs"] = ResultCodes.Ok };

    /// <summary>The partial user object of "res"."@upds"."user", created on first use.</summary>
    public JsonObject UpdatedUser
    {
        get
        {
            if (_updatedUser is null)
            {
                _updatedUser = [];
                Res["@upds"] = new JsonObject { ["user"] = _updatedUser };
            }

            return _updatedUser;
        }
    }
}
