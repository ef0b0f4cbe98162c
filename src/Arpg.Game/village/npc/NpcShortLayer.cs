/*
 * Runs a small pop-up menu whose rows depend on npcType. A caller pushes the layer, sets npcType
 * and calls UpdateUI, which refills dataList, sizes the frame and shows the list. The list gets
 * its rows from OnGetItemByIndex, and a pressed row comes back through CallbackShortCell, which
 * replaces the menu with the chosen screen.
 */
using System.Numerics;
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>A non-player character's small menu; the gambler's has its info and its gamble.</summary>
public sealed class NpcShortLayer : Component, IPointerDownHandler
{
    /// <summary>Units between two rows.</summary>
    public const float RowGap = 10f;

    public RectTransform? frameRectTr;
    public Text? titleText;
    public ListView? listView;
    public SceneObject? sampleCell;
    public Vector2 frameSize;
    public float cellH;
    public NpcType npcType;
    public readonly List<int> dataList = [];

    private Func<ListView, int, ListViewItem?>? _provider;
    private Action<int>? _cellCallback;

    public void InitData(NpcType type) => npcType = type;

    public void UpdateUI()
    {
        // Cleared for every type, so a type other than Gamble shows no rows and keeps the title
        // and frame size it had.
        dataList.Clear();
        if (npcType == NpcType.Gamble)
        {
            if (titleText is not null)
            {
                titleText.Value = MN_Local.Localize("uiNpcGamble");
            }

            dataList.Add(0);
            dataList.Add(1);
            var n = dataList.Count;
            if (frameRectTr is not null)
            {
                // Two rows give 140 + 84 * 2 + 10 = 318. Starting from frameSize, not the current
                // size, keeps repeated calls from adding up.
                frameRectTr.SizeDelta = frameSize + new Vector2(0f, cellH * n + (n - 1) * RowGap);
            }
        }

        if (listView is null)
        {
            return;
        }

        ListTemplate.Show(listView, dataList.Count, _provider ??= OnGetItemByIndex);
    }

    public ListViewItem? OnGetItemByIndex(ListView view, int index)
    {
        if (index < 0 || index >= dataList.Count)
        {
            return null;
        }

        var item = view.NewListViewItem(nameof(NpcShortCell));
        if (item?.GetComponent<NpcShortCell>() is { } cell)
        {
            // One cached delegate serves the cells, and a cell that already has a callback keeps
            // it.
            cell.callback ??= _cellCallback ??= CallbackShortCell;
            cell.InitData(npcType, index);
            cell.UpdateUI();
        }

        return item;
    }

    public void CallbackShortCell(int row)
    {
        if (npcType != NpcType.Gamble || row is not (0 or 1))
        {
            return;
        }

        var layers = MN_Layer.Instance;
        // The menu is popped before the next screen is pushed; the other way round, the pop would
        // take the new screen.
        layers?.PopLayer(false);
        layers?.PushLayer(row == 1 ? UIName.GambleLayer : UIName.GambleInfoLayer, false);
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (PickerFrame.IsOutside(frameRectTr, eventData))
        {
            MN_Sound.Instance?.PlayBtn();
            MN_Layer.Instance?.PopLayer(false);
        }
    }

    protected override void OnCreated()
    {
        sampleCell?.SetActive(false);
        dataList.Clear();
    }
}
