using System.Text.Json.Nodes;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// Points given to the four stats (STR, DEX, INTEL, VIT) on a screen and not yet sent: the plus and minus
/// taps, the empty check of save and cancel, and the faces of the buttons that show them.
/// </summary>
internal sealed class PendingPoints
{
    private static readonly string[] Parameters = ["str", "dex", "intel", "vit"];

    private readonly int[] _counts = new int[4];

    /// <summary>The count given to a stat (in screen order).</summary>
    public int this[int i] => _counts[i];

    public int Sum => _counts[0] + _counts[1] + _counts[2] + _counts[3];

    public void Reset() => Array.Clear(_counts);

    /// <summary>A plus tap: one more on the named stat, or a red toast when no point remains.</summary>
    public void Add(string statsType, int remaining, string noPointsKey)
    {
        MN_Sound.Instance?.PlayBtn();
        if (remaining <= 0)
        {
            ToastLayer.Show(MN_Local.Localize(noPointsKey), StaticSet.COLOR_RED);
            return;
        }

        var i = Array.IndexOf(GrowthUi.StatTypes, statsType);
        if (i >= 0)
        {
            _counts[i]++;
        }
    }

    /// <summary>A minus tap: one fewer on the named stat, never below 0.</summary>
    public void Sub(string statsType)
    {
        MN_Sound.Instance?.PlayBtn();
        var i = Array.IndexOf(GrowthUi.StatTypes, statsType);
        if (i >= 0)
        {
            _counts[i] = Math.Max(_counts[i] - 1, 0);
        }
    }

    /// <summary>The click of save or cancel; with nothing given, a red toast and false.</summary>
    public bool ClickWithAny()
    {
        MN_Sound.Instance?.PlayBtn();
        if (Sum > 0)
        {
            return true;
        }

        ToastLayer.Show(MN_Local.Localize("uiServerMsg49"), StaticSet.COLOR_RED);
        return false;
    }

    /// <summary>The faces: plus blue while points remain, minus orange on a stat with points given, save blue with any given.</summary>
    public void DrawFaces(Button?[] adds, Button?[] subs, Button? save, int remaining)
    {
        for (var i = 0; i < 4; i++)
        {
            GrowthUi.SetFace(adds[i], remaining >= 1 ? "button_1_blue" : "button_1_gray");
            GrowthUi.SetFace(subs[i], _counts[i] >= 1 ? "button_1_orange" : "button_1_gray");
        }

        GrowthUi.SetFace(save, Sum >= 1 ? "button_1_blue" : "button_1_gray");
    }

    /// <summary>Sends the counts as "str", "dex", "intel" and "vit" with the command <paramref name="aKey"/>.</summary>
    public void Send(string aKey, MN_Net.HttpResponseDelegate handler)
    {
        var param = new Arpg.Protocol.RequestParameters();
        MN_Net.BaseParam(param, aKey, true);
        for (var i = 0; i < 4; i++)
        {
            MN_Net.AddParam(param, Parameters[i], _counts[i]);
        }

        MN_Net.Instance?.Request(param, handler);
    }

    /// <summary>A cancel tap: with anything given the counts go back to 0 and true; else the red toast and false.</summary>
    public bool Cancel()
    {
        if (!ClickWithAny())
        {
            return false;
        }

        Reset();
        return true;
    }

    /// <summary>A save tap: with anything given the plus buttons go off until the reply and true; else the red toast and false.</summary>
    public bool BeginSave(Button?[] adds)
    {
        if (!ClickWithAny())
        {
            return false;
        }

        SetInteractable(adds, false);
        return true;
    }

    /// <summary>The reply to a save: the plus buttons come back on; unless refused the counts go back to 0 and true.</summary>
    public bool EndSave(Button?[] adds, JsonObject root)
    {
        SetInteractable(adds, true);
        if (GrowthUi.IsRefused(root))
        {
            return false;
        }

        Reset();
        return true;
    }

    /// <summary>Switches the plus buttons on or off (off while a save is on its way).</summary>
    private static void SetInteractable(Button?[] buttons, bool on)
    {
        foreach (var b in buttons)
        {
            if (b is not null)
            {
                b.Interactable = on;
            }
        }
    }
}
