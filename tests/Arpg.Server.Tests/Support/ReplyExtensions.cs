/*
 * Shortens the reads tests make on a reply. Rs and UpdatedUser throw when a property on their path
 * is absent, while Msg and Mn return null if only their own is missing.
 */
using System.Text.Json;

namespace Arpg.Server.Tests.Support;

internal static class ReplyExtensions
{
    public static JsonElement Res(this JsonElement root) => root.GetProperty("res");

    public static int Rs(this JsonElement root) => root.Res().GetProperty("rs").GetInt32();

    public static string? Msg(this JsonElement root) =>
        root.Res().TryGetProperty("msg", out var msg) ? msg.GetString() : null;

    public static int? Mn(this JsonElement root) =>
        root.Res().TryGetProperty("mn", out var mn) ? mn.GetInt32() : null;

    public static JsonElement UpdatedUser(this JsonElement root) =>
        root.Res().GetProperty("@upds").GetProperty("user");
}
