using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The difficulty picker of the stage panels: three tabs (1 to 9, 10 to 19, 20 and above) over a
/// recycling list of difficulties, locked above the next open one. The calling panel gets the choice
/// and closes the picker itself when it is new.
/// </summary>
public sealed class LvOfDiffLayer : Component, IPointerDownHandler
{
    /// <summary>Difficulties of tab 2 at least reach this one.</summary>
    public const int LastTabMinEnd = 29;

    public SceneObject?[] onImgForTabBtn = new SceneObject?[3];
    public Text?[] textForTabBtn = new Text?[3];
    public RectTransform?[] lockRectTrs = new RectTransform?[2];
    public ListView? listView;
    public SceneObject? sampleCell;
    public SceneObject?[] arrows = new SceneObject?[2];
    public RectTransform? frameRectTr;
    public List<int> dataList = [];
    public GameEnum.BattleMode battleMode;
    public int advtLvOfDiff;
    public int nextLvOfDiff;
    public Action<int>? callback;
    public Tween? dragSeq;
    public int tabIdx = -1;

    // The names of the listed difficulties, made when the list is filled, so that rows scrolled into view
    // during a drag build no text.
    private readonly List<string> _names = [];
    private Sprite?[]? _faces;
    private Func<ListView, int, ListViewItem?>? _provider;
    private Action<LvOfDiffCell>? _cellCallback;
    private Action? _endDrag;
    private Action? _arrowStep;

    private bool IsLadder => battleMode is GameEnum.BattleMode.Adventure or GameEnum.BattleMode.Rifts;

    protected override void OnCreated()
    {
        sampleCell?.SetActive(false);
        string[] keys = ["uiStageSelect2", "uiStageSelect3", "uiStageSelect4"];
        for (var i = 0; i < textForTabBtn.Length; i++)
        {
            if (textForTabBtn[i] is { } t)
            {
                // The tier texts end in the separator that joins them to a numeral; a tab shows the tier alone.
                t.Value = MN_Local.Localize(keys[i]).TrimEnd('·', ' ');
            }
        }

        dataList.Clear();
        tabIdx = 0;
    }

    protected override void OnDisabled()
    {
        dragSeq?.Kill();
        dragSeq = null;
    }

    /// <summary>Stores the caller's values and opens the tab that holds the selected difficulty.</summary>
    public void InitData(GameEnum.BattleMode battleMode, int advtLvOfDiff, int nextLvOfDiff, Action<int> callback)
    {
        this.battleMode = battleMode;
        this.advtLvOfDiff = advtLvOfDiff;
        this.nextLvOfDiff = nextLvOfDiff;
        this.callback = callback;
        if (IsLadder)
        {
            tabIdx = advtLvOfDiff < 10 ? 0 : advtLvOfDiff < 20 ? 1 : 2;
        }
    }

    /// <summary>Marks the tab on show and places the locks of the tabs not yet open.</summary>
    public void UpdateTab()
    {
        for (var i = 0; i < onImgForTabBtn.Length; i++)
        {
            onImgForTabBtn[i]?.SetActive(i == tabIdx);
            if (textForTabBtn[i] is { } t)
            {
                t.Color = i == tabIdx ? StaticSet.COLOR_SELECTED_TEXT : StaticSet.COLOR_GRAY;
            }
        }

        if (!IsLadder)
        {
            return;
        }

        PlaceLock(0, nextLvOfDiff < 10, textForTabBtn[1]);
        PlaceLock(1, nextLvOfDiff < 20, textForTabBtn[2]);
    }

    /// <summary>Fills the list with the tab's difficulties, back at its top.</summary>
    public void UpdateUI()
    {
        dataList.Clear();
        _names.Clear();
        if (IsLadder)
        {
            var (first, last) = tabIdx switch
            {
                0 => (1, 9),
                1 => (10, 19),
                _ => (20, Math.Max(LastTabMinEnd, nextLvOfDiff)),
            };
            for (var lv = first; lv <= last; lv++)
            {
                dataList.Add(lv);
                _names.Add(StaticSet.GetLvOfDiffName2(lv));
            }
        }

        if (listView is null)
        {
            return;
        }

        if (!listView.IsSetUp)
        {
            listView.OnEndDrag.AddListener(_endDrag ??= OnEndDragAction);
        }

        ListTemplate.Show(listView, dataList.Count, _provider ??= OnGetItemByIndex);

        // The arrows say at once whether more rows lie below, not only after the first drag.
        UpdateScrollArrow();
    }

    public ListViewItem? OnGetItemByIndex(ListView view, int index)
    {
        if ((uint)index >= (uint)dataList.Count)
        {
            return null;
        }

        var item = view.NewListViewItem(nameof(LvOfDiffCell));
        if (item?.GetComponent<LvOfDiffCell>() is { } cell)
        {
            cell.callback ??= _cellCallback ??= CallbackForCell;
            cell.row = index;
            cell.lvOfDiff = dataList[index];
            cell.lvOfDiffName = _names[index];
            cell.faces = _faces ??= Faces();
            cell.advtLvOfDiff = advtLvOfDiff;
            cell.nextLvOfDiff = nextLvOfDiff;
            cell.UpdateUI();
        }

        return item;
    }

    /// <summary>A locked difficulty is refused naming the next open one; any other goes to the panel.</summary>
    public void CallbackForCell(LvOfDiffCell cell)
    {
        if (cell.lvOfDiff > nextLvOfDiff)
        {
            ToastLayer.Show(MN_Local.Localize("uiServerMsg31", StaticSet.GetLvOfDiffName(nextLvOfDiff)), StaticSet.COLOR_RED);
            return;
        }

        callback?.Invoke(cell.lvOfDiff);
    }

    public void OnClickTabBtn(int btnIdx)
    {
        if (btnIdx == tabIdx)
        {
            return;
        }

        MN_Sound.Instance?.PlayBtn();
        if (IsLadder && ((btnIdx == 2 && nextLvOfDiff < 20) || (btnIdx == 1 && nextLvOfDiff < 10)))
        {
            ToastLayer.Show(MN_Local.Localize("uiServerMsg32"), StaticSet.COLOR_RED);
            return;
        }

        tabIdx = btnIdx;
        UpdateTab();
        UpdateUI();
    }

    /// <summary>A press on the background outside the frame closes the picker.</summary>
    public void OnPointerDown(PointerEventData eventData)
    {
        if (!PickerFrame.IsOutside(frameRectTr, eventData))
        {
            return;
        }

        OnBackgroundPress();
    }

    public void OnBackgroundPress()
    {
        MN_Sound.Instance?.PlayBtn();
        MN_Layer.Instance?.PopLayer(false);
    }

    /// <summary>After a drag ends, the arrows follow the list's position once it has settled a little.</summary>
    public void OnEndDragAction()
    {
        dragSeq?.Kill();
        dragSeq = Host.Tweens.Schedule(0.2f, _arrowStep ??= UpdateScrollArrow).LinkTo(this);
    }

    /// <summary>The arrows that say more rows lie above or below the view.</summary>
    public void UpdateScrollArrow()
    {
        dragSeq = null;
        if (listView is null || dataList.Count == 0)
        {
            arrows[0]?.SetActive(false);
            arrows[1]?.SetActive(false);
            return;
        }

        var row = listView.GetRowSize(0);
        var y = listView.ContentPosition;
        arrows[0]?.SetActive(!listView.IsRowShown(0) || y > row);
        var last = dataList.Count - 1;
        var below = !listView.IsRowShown(last);
        if (below)
        {
            var view = listView.ViewportSize;
            var content = listView.ContentSize;
            below = view < row * dataList.Count && !(y > MathF.Abs(view - content) - row);
        }

        arrows[1]?.SetActive(below);
    }

    private static Sprite?[] Faces()
    {
        var res = MN_Res.Instance;
        return [res?.GetUISprite("button_1_gray"), res?.GetUISprite("button_1_orange"), res?.GetUISprite("button_1_green")];
    }

    private void PlaceLock(int i, bool show, Text? caption)
    {
        if (lockRectTrs[i] is not { } icon)
        {
            return;
        }

        icon.GameObject.SetActive(show);
        if (show && caption is not null)
        {
            icon.AnchoredPosition = new System.Numerics.Vector2(-0.5f * caption.PreferredWidth - 10f, 0f);
        }
    }
}
