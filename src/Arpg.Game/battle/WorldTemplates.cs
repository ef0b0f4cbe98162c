using Arpg.Engine;

namespace Arpg.Game;

/// <summary>Registers every numbered world template the config tables name: units, effects, costume effects and the gauge widget.</summary>
public static class WorldTemplates
{
    /// <summary>Registers them all from the loaded tables (again after the tables change).</summary>
    public static void Register(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        var data = MN_Data.Instance ?? throw new InvalidOperationException("No data manager to take the numbers from.");
        UnitTemplates.Register(host, data);
        EffectTemplates.Register(host, data);
        EffectBossPortalTemplate.Register(host);
        GaugeTemplate.Register(host);
    }
}
