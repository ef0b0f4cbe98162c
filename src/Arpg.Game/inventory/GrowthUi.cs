using System.Globalization;
using System.Text.Json.Nodes;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>What the skill and character screens share: button faces, the reset scrolls and their confirmation, reply codes.</summary>
internal static class GrowthUi
{
    /// <summary>The material every reset is paid with.</summary>
    public const int ResetScrollNo = AlertLayer.ResetMaterialNo;

    /// <summary>The four primary stats in screen order, as the buttons name them.</summary>
    public static readonly string[] StatTypes = ["STR", "DEX", "INTEL", "VIT"];

    /// <summary>The labels of the four primary stats.</summary>
    public static readonly string[] StatTitleKeys = ["uiQixpStr", "uiQixpDex", "uiQixpIntel", "uiQixpVit"];

    /// <summary>The own character's stats, or none before a user is read.</summary>
    public static UnitStats? Stats => MN_Data.Existing?.user?.unitInfo?.stats;

    /// <summary>Sets a button's face to a UI picture ("button_1_blue").</summary>
    public static void SetFace(Button? button, string sprite)
    {
        if (button?.TargetGraphic is Image face)
        {
            face.Sprite = MN_Res.Instance?.GetUISprite(sprite);
        }
    }

    /// <summary>The name of a button's face picture, or "" without one.</summary>
    public static string FaceOf(Button? button) => (button?.TargetGraphic as Image)?.Sprite?.Name ?? "";

    /// <summary>Sets a text when the widget exists.</summary>
    public static void SetText(Text? text, string value)
    {
        if (text is not null)
        {
            text.Value = value;
        }
    }

    /// <summary>Reset scrolls the own user holds.</summary>
    public static int HeldScrolls() =>
        MN_Data.Existing?.user?.materials?.TryGetValue(ResetScrollNo, out var m) == true ? m.cnt : 0;

    /// <summary>The reset scroll's name.</summary>
    public static string ScrollName() =>
        MN_Data.Cfg.cfgItems.TryGetValue(ResetScrollNo, out var row) ? row.GetName() : "";

    /// <summary>
    /// The reset confirmation with its price in scrolls: its reset button sends when enough are held, else
    /// a red toast and the alert stays; cancelling sends nothing.
    /// </summary>
    public static void ConfirmReset(AlertLayer.Type layout, string whatKey, int cost, Action send)
    {
        var msg = MN_Local.Localize("uiResetSkill", MN_Local.Localize(whatKey), ScrollName(), cost);
        ConfirmResetWith(layout, msg, cost, send);
    }

    /// <summary><see cref="ConfirmReset"/> with a message made by the caller.</summary>
    public static void ConfirmResetWith(AlertLayer.Type layout, string msg, int cost, Action send)
    {
        AlertLayer.Show(layout, 0, msg, cost, v =>
        {
            if (v != 1)
            {
                return;
            }

            if (HeldScrolls() >= cost)
            {
                MN_Layer.Instance?.PopLayer(false);
                send();
            }
            else
            {
                ToastLayer.Show(MN_Local.Localize("uiServerMsg75"), StaticSet.COLOR_RED);
            }
        });
    }

    /// <summary>The reply's code; a refusal is shown as an alert with the server's message.</summary>
    public static bool IsRefused(JsonObject root)
    {
        var rs = MN_Net.ResultCode(root);
        if (rs == 0)
        {
            return false;
        }

        AlertLayer.Show(rs, MN_Net.GetServerMsg(root), null);
        return true;
    }

    /// <summary>A whole number as text.</summary>
    /// <summary>Redraws the main screen's new badge of the menu that opens <paramref name="screen"/>, when the village's main screen exists.</summary>
    public static void RefreshMenuBadge(UIName screen) => MN_Layer.Existing?.mainLayer?.UpdateMenuNew(screen);

    public static string N(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A gauge bar's fill: its x scale.</summary>
    public static void SetGauge(RectTransform? bar, float fill)
    {
        if (bar is not null)
        {
            bar.LocalScale = new System.Numerics.Vector3(fill, 1f, 1f);
        }
    }
}
