/*
 * Keeps the damage test's total both as a number and as the text shown for it; a caller hands in
 * the whole total, not a hit to add, and both fields are replaced together.
 */
using System.Globalization;

namespace Arpg.Game;

/// <summary>The village damage-test screen's total.</summary>
public sealed class DmgMeterLayer
{
    public uint totalDmg;
    public string totalDmgText = "";

    public static DmgMeterLayer? Instance
    {
        get => SceneRef<DmgMeterLayer>.Get();
        set => SceneRef<DmgMeterLayer>.Set(value);
    }

    internal static DmgMeterLayer? InstanceOf(Arpg.Engine.EngineHost host) => SceneRef<DmgMeterLayer>.Get(host);

    public void UpdateTotalDmgText(uint totalDmg)
    {
        this.totalDmg = totalDmg;
        totalDmgText = totalDmg.ToString(CultureInfo.InvariantCulture);
    }
}
