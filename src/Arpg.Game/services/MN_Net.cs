using ostrel;

namespace Arpg.Game;

/// <summary>The server client. This holds the requests the screen manager sends; the request frame fills them in.</summary>
public sealed class MN_Net : Singleton<MN_Net>
{
    /// <summary>Command keys asked for, oldest first (what the frame will send).</summary>
    public List<string> requested { get; } = [];

    /// <summary>Tells the server the app came back to (or left) the foreground; the reply brings the server time and the maintenance window.</summary>
    public void ReqClientFocus(bool isOn)
    {
        requested.Add("cf");
        Util.Log(isOn ? "MN_Net >> ReqClientFocus(true)" : "MN_Net >> ReqClientFocus(false)");
    }
}
