using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>The village's side of the logic seam: the village scene, its main screen and the damage-test screen, while they exist.</summary>
public sealed class VillageScreens : IVillageScreens
{
    // Held once, so a hit in the damage test reads the scene and the screens without a look-up.
    private readonly SceneSlot<MainScene> _scene;
    private readonly SceneSlot<MainLayer> _main;
    private readonly SceneSlot<DmgMeterLayer> _meter;

    private VillageScreens(EngineHost host)
    {
        _scene = SceneRef<MainScene>.SlotOf(host);
        _main = SceneRef<MainLayer>.SlotOf(host);
        _meter = SceneRef<DmgMeterLayer>.SlotOf(host);
    }

    /// <summary>Binds the village's side to the host.</summary>
    public static void Register(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        IVillageScreens.Bind(host, new VillageScreens(host));
    }

    public Unit? Qix => _scene.Value?.qix;

    public void AddTestDamage(int dmg)
    {
        if (_scene.Value is { step: MainStep.DmgMeterPlay } village)
        {
            // A hit is never negative here; were one, it must not wrap the total.
            village.totalDmg += (ulong)Math.Max(dmg, 0);
            _meter.Value?.UpdateTotalDmgText(village.totalDmg);
        }
    }

    public void UpdateGem() => _main.Value?.UpdateGem();

    public void UpdatePostNoti() => _main.Value?.UpdatePostNoti();

    public void UpdateNoticeNoti() => _main.Value?.UpdateNoticeNoti();

    public void UpdateTop() => _main.Value?.UpdateTop();
}
