using System.Text.Json.Nodes;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The request frame, the part that touches screens: the loading indicator and the alerts it raises.</summary>
public sealed partial class MN_Net
{
    /// <summary>
    /// Shows a reply's result code with the server's message. For a positive code the confirm button only
    /// closes the alert and then calls back with 1, so a handler that cannot go on offers a way on there.
    /// </summary>
    public static AlertLayer? ShowServerMsg(JsonObject root, Action<int>? callback = null) =>
        AlertLayer.Show(ResultCode(root), GetServerMsg(root), callback);

    /// <summary><see cref="ShowServerMsg(JsonObject, Action{int}?)"/> through a view of the reply.</summary>
    public static AlertLayer? ShowServerMsg<T>(T root, Action<int>? callback = null)
        where T : struct, IJsonView<T> =>
        AlertLayer.Show(ResultCode(root), GetServerMsg(root), callback);

    /// <summary>The reply's result code "res"."rs" (required).</summary>
    public static int ResultCode(JsonObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        return root["res"]!["rs"]!.GetValue<int>();
    }

    /// <summary>The reply's result code "res"."rs" (required) through a view of the reply.</summary>
    public static int ResultCode<T>(T root)
        where T : struct, IJsonView<T> => root.Obj("res").Int("rs");

    private static void ShowAlert(int code, string msg) => AlertLayer.Show(code, msg, null);

    // One switch for every request in flight: the first reply that finishes switches it off for all.
    private static void SetLoading(bool on)
    {
        if (MN_Layer.Existing?.loadingLayer is { IsDestroyed: false } loading)
        {
            loading.SetActive(on);
        }
    }
}
