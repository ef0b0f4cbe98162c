/*
 * Shows the support skills as a grid inside a list view, where one list row is a SkillCell holding
 * several slots. UpdateContent refreshes dataList and the row count, and the list view then calls
 * OnGetItemByIndex to bind the slots of each row. A tap on a filled slot selects that skill on the
 * SkillLayer and opens its info.
 */
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>A grid of the character's support skills, six slots to a row, in plain level-and-number order.</summary>
public sealed class EtcSkillPanel : Component
{
    /// <summary>Slots in one grid row.</summary>
    public const int slotCntPerRow = 6;

    public SkillLayer? skillLayer;
    public ListView? listView;
    public List<Skill> dataList = [];

    private Func<ListView, int, ListViewItem?>? _provider;
    private Action<SkillSlot>? _tap;

    /// <summary>Rows the grid needs for its skills.</summary>
    public int RowCount => (dataList.Count + slotCntPerRow - 1) / slotCntPerRow;

    /// <summary>
    /// With isFixPos the scroll position from before the refresh is put back.
    /// </summary>
    public void UpdateContent(bool isFixPos)
    {
        if (MN_Data.Existing?.user is not { } own)
        {
            return;
        }

        dataList = SupportSkillOrder.Candidates(own);
        if (listView is null)
        {
            return;
        }

        // The first call sets the list view up with its provider; later calls only change the
        // count and rebind the shown rows.
        if (!listView.IsSetUp)
        {
            listView.SetUp(RowCount, _provider ??= OnGetItemByIndex);
            return;
        }

        // Read before the count changes, so the restored value is the one the player had.
        var position = listView.ContentPosition;
        listView.SetCount(RowCount);
        listView.RefreshShownRows();
        if (isFixPos)
        {
            listView.ContentPosition = position;
        }
    }

    public ListViewItem? OnGetItemByIndex(ListView view, int index)
    {
        ArgumentNullException.ThrowIfNull(view);
        if (index < 0 || index >= RowCount || MN_Data.Existing?.user is not { } own)
        {
            return null;
        }

        var item = view.NewListViewItem(nameof(SkillCell));
        if (item?.GetComponent<SkillCell>() is not { } cell)
        {
            return item;
        }

        cell.row = index;
        for (var k = 0; k < cell.slots.Count; k++)
        {
            var slot = cell.slots[k];
            // Slots that already have a callback keep it, and the others share a single delegate.
            slot.callback ??= _tap ??= CallbackForSkillSlot;
            var skillIdx = index * slotCntPerRow + k;
            // Row 2, slot 3 is skill 15. With 14 skills there are 3 rows, and the last four slots
            // get null, which hides their frame.
            var skill = skillIdx < dataList.Count ? dataList[skillIdx] : null;
            slot.InitData(skillIdx, own, skill);
            slot.ShowFrame(skill is not null);
            slot.ShowSlotName(false);
            slot.UpdateUI();
        }

        return item;
    }

    public void CallbackForSkillSlot(SkillSlot slot)
    {
        ArgumentNullException.ThrowIfNull(slot);
        if (slot.Skill is not { } skill || skillLayer is null || MN_Data.Existing?.user is not { } own)
        {
            return;
        }

        skillLayer.selectedSkill = skill;
        skillLayer.OpenInfo(own, skill);
    }
}
