namespace Arpg.Server.Hosting;

/// <summary>The server regions the client can be pointed at; each has its own endpoint path.</summary>
public enum ServerRegion
{
    /// <summary>The live region: enciphered replies.</summary>
    Global,

    /// <summary>The first-access region: enciphered replies.</summary>
    First,

    /// <summary>The shared development region: plain replies.</summary>
    Dev,

    /// <summary>The local development region: plain replies.</summary>
    DevLocal,
}
