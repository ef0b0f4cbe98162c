using System.Text.Json;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// The server side of the build settings: one address per region, the frame's keys and the platform
/// services' ids. An empty region address means "the embedded local server", which the desktop app
/// starts and fills in with <see cref="WithServer"/>.
/// </summary>
public sealed partial record BuildSettings
{
    /// <summary>Address of the Global region.</summary>
    public string GlobalServerUrl { get; init; } = "";

    /// <summary>Address of the First region.</summary>
    public string FirstServerUrl { get; init; } = "";

    /// <summary>Address of the Dev region.</summary>
    public string DevServerUrl { get; init; } = "";

    /// <summary>Address of the DevLocal region.</summary>
    public string DevLocalServerUrl { get; init; } = "";

    /// <summary>Key of the request signature (10 characters).</summary>
    public string SignatureKey { get; init; } = "";

    /// <summary>Passphrase of the request cipher (11 characters); it also enciphers the stored e-mail address.</summary>
    public string CipherPassphrase { get; init; } = "";

    /// <summary>Web client id handed to the account sign-in.</summary>
    public string WebClientId { get; init; } = "";

    /// <summary>App token of the attribution service (12 characters).</summary>
    public string AttributionAppToken { get; init; } = "";

    /// <summary>Attribution event token of the end of the tutorial (6 characters).</summary>
    public string TutorialEndEventToken { get; init; } = "";

    /// <summary>Attribution event tokens of the first clear of acts 1 to 4 at difficulty 1 (6 characters each).</summary>
    public IReadOnlyList<string> ActClearEventTokens { get; init; } = [];

    /// <summary>The rewarded advert unit id.</summary>
    public string RewardedAdUnitId { get; init; } = "";

    /// <summary>True when no region has an address of its own, so the embedded local server serves them all.</summary>
    public bool UsesLocalServer =>
        GlobalServerUrl.Length == 0 && FirstServerUrl.Length == 0 && DevServerUrl.Length == 0 && DevLocalServerUrl.Length == 0;

    /// <summary>The address of a region; a region outside the four gets the Dev address.</summary>
    public string ServerUrlOf(GameEnum.ServerResion region) => region switch
    {
        GameEnum.ServerResion.Global => GlobalServerUrl,
        GameEnum.ServerResion.First => FirstServerUrl,
        GameEnum.ServerResion.DevLocal => DevLocalServerUrl,
        _ => DevServerUrl,
    };

    /// <summary>
    /// Every region pointed at one server of our own layout, which answers each region on the path of its
    /// name ("/Global", "/DevLocal").
    /// </summary>
    public BuildSettings WithServer(Uri baseAddress)
    {
        ArgumentNullException.ThrowIfNull(baseAddress);
        CheckAddress(baseAddress.OriginalString);
        var root = baseAddress.AbsoluteUri.TrimEnd('/') + "/";
        return this with
        {
            GlobalServerUrl = root + "Global",
            FirstServerUrl = root + "First",
            DevServerUrl = root + "Dev",
            DevLocalServerUrl = root + "DevLocal",
        };
    }

    /// <summary>
    /// Throws <see cref="JsonException"/> for an address that is not absolute https (plain http only to this
    /// machine) and for a missing frame key; empty addresses pass (the local server fills them).
    /// </summary>
    public BuildSettings CheckServer()
    {
        foreach (var url in new[] { GlobalServerUrl, FirstServerUrl, DevServerUrl, DevLocalServerUrl })
        {
            if (url.Length > 0)
            {
                CheckAddress(url);
            }
        }

        if (SignatureKey.Length == 0 || CipherPassphrase.Length == 0)
        {
            throw new JsonException("The settings need the signature key and the cipher passphrase.");
        }

        return this;
    }

    /// <summary>Whether a server address may be used: absolute https, or plain http to a loopback address.</summary>
    public static bool IsAllowedServerAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback))
        && string.IsNullOrEmpty(uri.UserInfo);

    private static void CheckAddress(string url)
    {
        if (!IsAllowedServerAddress(url))
        {
            // Plain http would carry the user's token readable over the network. The message names only the
            // scheme and host: it is logged, and a refused address may carry a user name and password.
            throw new JsonException($"The server address {UrlPolicy.Describe(url)} must be https (plain http only to this machine), with no user name or password.");
        }
    }
}
