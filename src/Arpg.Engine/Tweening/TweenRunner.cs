namespace Arpg.Engine;

/// <summary>Advances the host's tweens on game and real time.</summary>
public sealed class TweenRunner
{
    internal TweenRunner(EngineHost host) => _ = host;

    internal void Update(float gameDelta, float realDelta)
    {
        _ = gameDelta;
        _ = realDelta;
    }
}
