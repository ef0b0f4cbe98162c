using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// One event dungeon of the Event tab: its name and description, a difficulty that follows the cleared
/// Rifts stages, and the player's stock of the four event materials. Entering an event dungeon is not
/// offered: its buttons do nothing.
/// </summary>
public sealed class EventCell : Component
{
    /// <summary>The first of the four event materials; the others follow it.</summary>
    public const int FirstMaterialNo = 20015;

    public Text? titleText;
    public Text? descText;
    public Text? lvOfDiffTitleText;
    public Text? lvOfDiffText;
    public Button? lvOfDiffBtn;
    public ItemThum?[] itemThums = new ItemThum?[4];
    public Button? enterBtn;
    public Text? enterText;
    public GameEnum.BattleMode battleMode = GameEnum.BattleMode.DeerHill;
    public int lvOfDiff;

    protected override void OnCreated()
    {
        Set(titleText, MN_Local.Localize("uiDeerHillName"));
        Set(descText, "- " + MN_Local.Localize("uiDeerHillDesc"));
        Set(lvOfDiffTitleText, MN_Local.Localize("uiCommonLvOfDiff"));
        Set(enterText, MN_Local.Localize("uiCommonEnter"));
    }

    /// <summary>The difficulty of the highest cleared Rifts stage and the four material thumbnails.</summary>
    public void InitData()
    {
        var data = MN_Data.Cfg;
        var user = data.user;
        lvOfDiff = user?.riftsInfo.GetAdvtLvOfDiff(2) ?? 0;
        for (var k = 0; k < itemThums.Length; k++)
        {
            if (itemThums[k] is not { } thum)
            {
                continue;
            }

            var no = FirstMaterialNo + k;
            Item? item = null;
            if (user?.materials?.TryGetValue(no, out var owned) == true)
            {
                item = owned;
            }
            else if (data.cfgItems.ContainsKey(no))
            {
                item = new Item();
                item.InitData(no);
            }

            thum.InitData(item, GameEnum.EquipType.None, true);
            thum.ShowThum(true);
            thum.ShowCntText2(1);
        }
    }

    public void UpdateUI() => Set(lvOfDiffText, StaticSet.GetLvOfDiffName(lvOfDiff));

    /// <summary>Entering an event dungeon is not part of the game.</summary>
    public void OnClickEnterBtn()
    {
    }

    private static void Set(Text? text, string value)
    {
        if (text is not null)
        {
            text.Value = value;
        }
    }
}
