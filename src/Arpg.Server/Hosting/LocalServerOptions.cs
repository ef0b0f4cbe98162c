using Arpg.Server.Rules;

namespace Arpg.Server.Hosting;

/// <summary>How to start an embedded server.</summary>
public sealed class LocalServerOptions
{
    /// <summary>Keys, storage and limits. The keys must be the client's own.</summary>
    public ServerSettings Settings { get; init; } = new();

    /// <summary>The loopback port; 0 takes a free one.</summary>
    public int Port { get; init; }

    /// <summary>The server's clock; tests pass a controllable one.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The enforced game rules.</summary>
    public GameRules Rules { get; init; } = new();

    /// <summary>Seeds the server's random source (rewards), so that tests see the same draws; null for an unseeded one.</summary>
    public int? RandomSeed { get; init; }
}
