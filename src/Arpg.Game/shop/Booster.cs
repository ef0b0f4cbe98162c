using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>A running booster's label: its remaining time, or for the gem pass its days left.</summary>
public sealed partial class Booster : Component
{
    public Text? text;
    public Type type;

    /// <summary>The remaining seconds as "{0}m" from a minute on, else "{0}s".</summary>
    public void UpdateUI(int remainTime) => UpdateUI(Util.ConvertSecondToString5(remainTime));

    /// <summary>Sets the label to the text.</summary>
    public void UpdateUI(string value)
    {
        if (text is not null)
        {
            text.Value = value;
        }
    }

    /// <summary>The limit date of a timed booster type in the record; the gem pass has none.</summary>
    public static int? LimitDate(Type type, BoosterChk chk) => type switch
    {
        Type.ExpAd => chk.expAdLimitDate,
        Type.ExpGem => chk.expGemLimitDate,
        Type.DropAd => chk.dropAdLimitDate,
        Type.DropGem => chk.dropGemLimitDate,
        _ => null,
    };
}
