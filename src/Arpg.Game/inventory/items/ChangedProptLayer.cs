/*
 * Shows the prepared difference lines in a window sized to their number. InitData must come before
 * UpdateUI, which computes the height, hides the sample line and lets a ProptList draw the rows. A
 * tap outside the window closes it like the close button.
 */
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>The small popup above the compare panel listing what wearing the chosen piece would change.</summary>
public sealed class ChangedProptLayer : Component, IPointerDownHandler
{
    public RectTransform? rectTr;
    public Text? nameText;
    public ListView? listView;
    public RectTransform? sampleRectTr;
    public List<Dictionary<string, string>> dataList = [];

    private ProptList? _list;
    private List<Dictionary<string, string>>? _listRows;

    public void InitData(List<Dictionary<string, string>> dataList) => this.dataList = dataList;

    public void UpdateUI()
    {
        // The hidden sample line still supplies the line height; without one it counts as 0 and
        // only the fixed frame remains.
        var lineHeight = sampleRectTr?.SizeDelta.Y ?? 0f;
        if (rectTr is not null)
        {
            // Five lines of 40 give 40 × 5 + 160 = 360; the width is left alone.
            rectTr.SizeDelta = new System.Numerics.Vector2(rectTr.SizeDelta.X, ChangedProptLayout.WindowHeight(lineHeight, dataList.Count));
        }

        sampleRectTr?.GameObject.SetActive(false);
        // The ProptList is rebuilt only for a different list object, so the same list is drawn
        // again through the existing one.
        if (!ReferenceEquals(_listRows, dataList))
        {
            _listRows = dataList;
            _list = new ProptList(dataList);
        }

        _list!.Draw(listView, null);
    }

    public void OnClickCloseBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        MN_Layer.Instance?.PopLayer(false);
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (PickerFrame.IsOutside(rectTr, eventData))
        {
            OnClickCloseBtn();
        }
    }

    protected override void OnCreated()
    {
        if (nameText is not null)
        {
            nameText.Value = MN_Local.Localize("uiItemInfoChangedPropt");
        }
    }
}
