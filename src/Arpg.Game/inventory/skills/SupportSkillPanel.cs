/*
 * Fills the support tab's list and handles the buttons of its rows. UpdateContent rebuilds
 * dataList from the local user and the layer's head skill, and the list then asks OnGetItemByIndex
 * for each row it needs. Row buttons come back through the three callbacks: equip checks the skill
 * and forwards it to the skill layer, while upgrade and info open the same popup in different
 * modes. Without a local user, nothing is updated or opened.
 */
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>The skill screen's support tab: every support skill of the character, those linking to the main skill first.</summary>
public sealed class SupportSkillPanel : Component
{
    public SkillLayer? skillLayer;
    public ListView? listView;
    /// <summary>
    /// Replaced as a whole by UpdateContent; a row's index points into this list, so the list count
    /// has to follow each replacement.
    /// </summary>
    public List<Skill> dataList = [];

    /// <summary>
    /// These delegates are created on first use and kept, so binding rows while scrolling does not
    /// allocate new ones.
    /// </summary>
    private Func<ListView, int, ListViewItem?>? _provider;
    private Action<SkillCell2>? _equip;
    private Action<SkillCell2>? _upgrade;
    private Action<SkillCell2>? _info;

    public void UpdateContent(bool isFixPos, float dt)
    {
        if (MN_Data.Existing?.user is not { } own)
        {
            return;
        }

        dataList = SupportSkillOrder.Grouped(own, skillLayer?.HeadSkill);
        if (listView is null)
        {
            return;
        }

        // The first call sets the list up and returns, so isFixPos and dt matter from the second
        // call on.
        if (!listView.IsSetUp)
        {
            listView.SetUp(dataList.Count, _provider ??= OnGetItemByIndex);
            return;
        }

        // The offset is read before SetCount and put back after the refresh, so that neither step
        // moves the list when isFixPos is true.
        var position = listView.ContentPosition;
        listView.SetCount(dataList.Count);
        // The refresh waits dt and is linked to this component. It reads dataList when it runs, so
        // it draws the newest data if another update came in between.
        Host.Tweens.Sequence().LinkTo(this).AppendInterval(dt).AppendCallback(() =>
        {
            listView.RefreshShownRows();
            if (isFixPos)
            {
                listView.ContentPosition = position;
            }
        });
    }

    public ListViewItem? OnGetItemByIndex(ListView view, int index)
    {
        // An index outside the data, or a missing local user, yields no row.
        if (index < 0 || index >= dataList.Count || MN_Data.Existing?.user is not { } own)
        {
            return null;
        }

        var item = view.NewListViewItem(nameof(SkillCell2));
        if (item?.GetComponent<SkillCell2>() is { } cell)
        {
            cell.skillLayer = skillLayer;
            // A row that already has its callbacks keeps them, while its layer, index and skill
            // are bound anew each time.
            cell.callbackForEquip ??= _equip ??= CallbackForSkillCellEquipBtn;
            cell.callbackForUpgrade ??= _upgrade ??= CallbackForSkillCellUpgradeBtn;
            cell.callbackForInfo ??= _info ??= CallbackForSkillCellInfoBtn;
            cell.InitData(index, own, dataList[index]);
            cell.UpdateUI();
        }

        return item;
    }

    public void CallbackForSkillCellEquipBtn(SkillCell2 cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        if (cell.Skill is not { cfg: { } cfg } skill || skillLayer is null || MN_Data.Existing?.user is not { } own)
        {
            return;
        }

        var page = own.unitInfo.skillPage;
        var lv = skill.GetLv(page);
        if (lv <= 0)
        {
            ToastLayer.Show(MN_Local.Localize("uiServerMsg36"), StaticSet.COLOR_RED);
            return;
        }

        // A skill already in a slot goes straight to the layer, before the requirement and link
        // checks, so failing those does not block the button for it.
        if (skill.GetSlotNo(page) > 0)
        {
            skillLayer.CallbackForSupportSkillPanel(skill);
            return;
        }

        // A result of 0 stops here with a toast; any other value goes on to the link checks.
        if (GameUtil.IsValidEquipSkill(own.unitInfo.stats, cfg, lv, true) == 0)
        {
            ToastLayer.Show(MN_Local.Localize("uiServerMsg14"), StaticSet.COLOR_RED);
            return;
        }

        // A support skill is judged against the main skill, so without a head there is nothing to
        // link to and the player gets a toast.
        if (skillLayer.HeadSkill is not { } head)
        {
            ToastLayer.Show(MN_Local.Localize("uiServerMsg69"), StaticSet.COLOR_RED);
            return;
        }

        if (GameUtil.IsValidLinkSkill2(head, skill) == 1)
        {
            skillLayer.CallbackForSupportSkillPanel(skill);
        }
        else
        {
            // The alert puts the result of IsValidLinkSkill3 in brackets under the message, to
            // show the player more about the failed link.
            AlertLayer.Show(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}\n\n[{1}]", MN_Local.Localize("uiServerMsg56"), GameUtil.IsValidLinkSkill3(head, skill)));
        }
    }

    public void CallbackForSkillCellUpgradeBtn(SkillCell2 cell) => Open(cell, SkillInfoLayer.Type.Default);

    public void CallbackForSkillCellInfoBtn(SkillCell2 cell) => Open(cell, SkillInfoLayer.Type.Info);

    private void Open(SkillCell2 cell, SkillInfoLayer.Type type)
    {
        ArgumentNullException.ThrowIfNull(cell);
        if (cell.Skill is not { } skill || skillLayer is null || MN_Data.Existing?.user is not { } own)
        {
            return;
        }

        // The selection is set before the popup is pushed, and it stays set even if no popup comes
        // back.
        skillLayer.selectedSkill = skill;
        var info = MN_Layer.Instance?.PushLayer(UIName.SkillInfoLayer, false)?.GetComponent<SkillInfoLayer>();
        info?.InitData(type, own.unitInfo, skill, skillLayer.CallbackForSkillInfoLayer);
        info?.UpdateUI();
    }
}
