using Arpg.Engine;
using Arpg.Game;

namespace Arpg.Benchmarks.Game;

/// <summary>Ends a hit spark one frame after it shows, as its clip's end event does once the spark art has clips.</summary>
internal sealed class SparkClipEnd : Component
{
    private EffectHit? _hit;

    protected override void OnCreated() => _hit = GetComponent<EffectHit>();

    protected override void OnLateUpdate() => _hit?.OnEventEffectEnd();
}
