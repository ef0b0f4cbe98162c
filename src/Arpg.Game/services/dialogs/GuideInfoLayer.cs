/*
 * Fills a help popup from two localization keys and fits its frame to the description. The close
 * button and a press that reaches the layer both end in the same handler, which pops the top
 * layer.
 */
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>A help popup: a title and a description; the frame's height follows the description.</summary>
public sealed class GuideInfoLayer : Component, IPointerDownHandler
{
    public RectTransform? rectTr;
    public Text? nameText;
    public Text? descText;
    public Button? closeBtn;

    public void Init(string nameKey, string descKey)
    {
        if (nameText is not null)
        {
            nameText.Value = MN_Local.Localize(nameKey);
        }

        if (descText is null)
        {
            return;
        }

        descText.Value = MN_Local.Localize(descKey);
        // The text must be set first, because its preferred height follows from it. The frame then
        // adds a fixed 200: a description 300 high gives a frame of 500.
        descText.RectTransform.SetSizeWithCurrentAnchors(vertical: true, descText.PreferredHeight);
        rectTr?.SetSizeWithCurrentAnchors(vertical: true, descText.PreferredHeight + 60f + 140f);
    }

    public void OnClickCloseBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        MN_Layer.Instance?.PopLayer(false);
    }

    public void OnPointerDown(PointerEventData eventData) => OnClickCloseBtn();

    protected override void OnCreated() => closeBtn?.OnClick.AddListener(OnClickCloseBtn);
}
