namespace Arpg.Server.Hosting;

/// <summary>Endpoint paths and reply encoding per region.</summary>
public static class ServerRegions
{
    /// <summary>Every region, in the order the endpoints are mapped.</summary>
    public static IReadOnlyList<ServerRegion> All { get; } =
        [ServerRegion.Global, ServerRegion.First, ServerRegion.Dev, ServerRegion.DevLocal];

    /// <summary>The endpoint path of a region, e.g. "/DevLocal".</summary>
    public static string PathOf(ServerRegion region) => "/" + region;

    /// <summary>Development regions answer in plain JSON; the others encipher their replies.</summary>
    public static bool RepliesInPlainText(ServerRegion region) =>
        region is ServerRegion.Dev or ServerRegion.DevLocal;
}
