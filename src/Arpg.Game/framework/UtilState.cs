using Arpg.Engine;

namespace ostrel;

/// <summary>The utilities' shared values, one set per engine host.</summary>
internal sealed class UtilState
{
    public Dictionary<float, WaitSeconds> TimeInterval { get; } = new(FloatComparer.Instance);
}
