using System.Globalization;
using System.Numerics;
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// A village spot of a non-player character: the area the character walks into and its floating label. Both
/// open what the spot offers: the damage meter, the gambler's menu, the craftsman's "coming soon", the storage.
/// </summary>
public sealed class NpcArea : Component, ITriggerHandler2D
{
    public Text? text;
    public NpcType npcType;
    public bool isEnableLateUpdate = true;
    public Vector3 addMovePos;

    /// <summary>The label of a spot type, or null for a spot without one.</summary>
    public static string? LabelOf(NpcType type, User? user) => type switch
    {
        NpcType.Scarecrow => MN_Local.Localize("uiNpcScarecrow"),
        NpcType.Gamble => string.Format(CultureInfo.InvariantCulture, "{0}(Lv.{1})", MN_Local.Localize("uiNpcGamble"), user?.npcs?.GetValueOrDefault("gamble") ?? 0),
        NpcType.Craft => MN_Local.Localize("uiNpcCraft"),
        NpcType.Storage => MN_Local.Localize("uiNpcStorage"),
        _ => null,
    };

    /// <summary>A unit walked in: the spot acts for the player's character, never for a summoned minion.</summary>
    public void OnUnitEnter(UnitType kind)
    {
        if (kind != UnitType.Minion)
        {
            Act();
        }
    }

    /// <summary>A unit walked out: leaving the scarecrow closes its meter when no test runs and it is on top.</summary>
    public void OnUnitExit(UnitType kind)
    {
        if (kind == UnitType.Minion || npcType != NpcType.Scarecrow || MainScene.Instance?.step != MainStep.Default)
        {
            return;
        }

        if (MN_Layer.Instance is { } layers && layers.GetLayerListCnt() > 0 && layers.TopID == UIName.DmgMeterLayer)
        {
            layers.PopLayer(false);
        }
    }

    /// <summary>A floor came into the area: a unit's (its shadow) acts by the unit's kind; anything else is ignored.</summary>
    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GetComponent<UnitShadow>()?.unit is { } unit)
        {
            OnUnitEnter(unit.unitData.unitType);
        }
    }

    /// <summary>A floor left the area.</summary>
    public void OnTriggerExit2D(Collider2D other)
    {
        if (other.GetComponent<UnitShadow>()?.unit is { } unit)
        {
            OnUnitExit(unit.unitData.unitType);
        }
    }

    /// <summary>The label's button: the spot's action without a unit.</summary>
    public void OnClickArea() => Act();

    private void Act()
    {
        var layers = MN_Layer.Instance;
        switch (npcType)
        {
            case NpcType.Scarecrow:
                layers?.PushLayer(UIName.DmgMeterLayer, false);
                break;
            case NpcType.Gamble:
                if (layers?.PushLayer(UIName.NpcShortLayer, false)?.GetComponent<NpcShortLayer>() is { } menu)
                {
                    menu.npcType = NpcType.Gamble;
                    menu.UpdateUI();
                }

                break;
            case NpcType.Craft:
                ToastLayer.Show(MN_Local.Localize("uiServerMsg37"), StaticSet.COLOR_RED);
                break;
            case NpcType.Storage:
                layers?.PushLayer(UIName.StorageLayer, false);
                break;
        }
    }

    protected override void OnCreated()
    {
        if (text is not null && LabelOf(npcType, MN_Data.Existing?.user) is { } label)
        {
            text.Value = label;
        }
    }

    // The label keeps over its spot as the camera moves; a spot without an anchor keeps its label where it is.
    protected override void OnLateUpdate()
    {
        if (isEnableLateUpdate && MainScene.Instance?.AreaAnchor(npcType) is { } anchor)
        {
            ScreenFollow.Place(Transform, anchor.Position, addMovePos, keepInside: true);
        }
    }
}
