/*
 * Switches between the two tabs of the character screen and decides whether the awakening tab may
 * open. A tab press runs the checks in OnClickTabBtn, then UpdateTab stores the index and redraws
 * the tab row, and UpdateContent shows the matching panel. UpdateContent reads the stored index,
 * so UpdateTab has to come first. When no kind is chosen yet, the switch is left to the selection
 * popup, which calls back into this screen.
 */
using System.Numerics;
using Arpg.Engine;
using ostrel;

namespace Arpg.Game;

/// <summary>
/// The character screen: the normal tab and the awakening tab, which opens only at the level cap and
/// once an awakening kind is chosen; each tab's new-marker shows unspent points.
/// </summary>
public sealed class QixpLayer : Component
{
    public Text? titleText;
    public RectTransform? frameRectTr;
    public SceneObject?[] onImgForTabBtn = new SceneObject?[2];
    public Text?[] textForTabBtn = new Text?[2];
    public SceneObject?[] newForTabBtn = new SceneObject?[2];
    public RectTransform? lockRectTrForAwaken;
    public QixpNormalPanel? normalPanel;
    public QixpAwakenPanel? awakenPanel;

    /// <summary>The selected tab; -1 until the first <see cref="UpdateTab"/>.</summary>
    public int tabIdx = -1;

    /// <summary>
    /// Applies no entry check of its own; a caller acting for the player has to test the level and
    /// the kind beforehand.
    /// </summary>
    public void UpdateTab(int tabIdx)
    {
        this.tabIdx = tabIdx;
        for (var i = 0; i < 2; i++)
        {
            onImgForTabBtn[i]?.SetActive(i == tabIdx);
            if (textForTabBtn[i] is { } t)
            {
                t.Color = i == tabIdx ? StaticSet.COLOR_SELECTED_TEXT : StaticSet.COLOR_GRAY;
            }
        }

        if (lockRectTrForAwaken is not null)
        {
            // Without stats the pattern fails and the lock is hidden.
            var locked = GrowthUi.Stats is { } s && s.LV < s.MAX_LV;
            lockRectTrForAwaken.GameObject.SetActive(locked);
            if (locked)
            {
                var width = textForTabBtn[1]?.PreferredWidth ?? 0f;
                // Puts the lock's position 10 units left of the centred text's edge: a label 100
                // wide gives -50 - 10 = -60. It is measured here because the width depends on the
                // localized text.
                lockRectTrForAwaken.LocalPosition = new Vector3(-0.5f * width - 10f, 0f, 0f);
            }
        }

        UpdateTabNew();
    }

    public void UpdateTabNew()
    {
        var s = GrowthUi.Stats;
        // The property pattern also fails on null stats, so both markers are off when there is no
        // character.
        newForTabBtn[0]?.SetActive(s is { STATS_POINT: > 0 });
        newForTabBtn[1]?.SetActive(s is { AWAKEN_POINT: > 0 });
    }

    public void UpdateContent()
    {
        if (tabIdx is not (0 or 1))
        {
            return;
        }

        // Showing the normal panel triggers its OnEnabled, which redraws it with the current
        // stats.
        normalPanel?.GameObject.SetActive(tabIdx == 0);
        awakenPanel?.GameObject.SetActive(tabIdx == 1);
    }

    public void OnClickTabBtn(int btnIdx)
    {
        if (btnIdx == tabIdx)
        {
            return;
        }

        MN_Sound.Instance?.PlayBtn();
        // With no stats loaded both checks are skipped and the tab opens.
        if (btnIdx == 1 && GrowthUi.Stats is { } s)
        {
            if (s.LV < s.MAX_LV)
            {
                ToastLayer.Show(MN_Local.Localize("uiServerMsg83"), StaticSet.COLOR_RED);
                return;
            }

            // The popup opens instead of the tab, and the selected index stays as it was. Pressing
            // the tab again therefore runs these checks again rather than stopping at the same-tab
            // test.
            if (s.AWAKEN_JOB == 0)
            {
                var popup = MN_Layer.Instance?.PushLayer(UIName.QixpAwakenSelectLayer, false)?.GetComponent<QixpAwakenSelectLayer>();
                if (popup is not null)
                {
                    popup.Callback = CallbackForAwakenSelect;
                    popup.UpdateUI();
                }

                return;
            }
        }

        UpdateTab(btnIdx);
        UpdateContent();
    }

    /// <summary>
    /// Reached after a kind was accepted, so it goes straight to the awakening tab without
    /// repeating the checks. The argument is not read.
    /// </summary>
    public void CallbackForAwakenSelect(bool isUpdate)
    {
        UpdateTab(1);
        UpdateContent();
    }

    public void OnClickCloseBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        MN_Layer.Instance?.PopLayer(false);
    }

    protected override void OnCreated()
    {
        if (frameRectTr is not null)
        {
            // The frame's lower edge is raised by 140 in the main scene and sits at zero in
            // battle; in other scene states the template's value stays.
            switch (MN_Data.Existing?.sceneState)
            {
                case GameEnum.SceneState.Main:
                    frameRectTr.OffsetMin = new Vector2(0f, 140f);
                    break;
                case GameEnum.SceneState.Battle:
                    frameRectTr.OffsetMin = Vector2.Zero;
                    break;
            }
        }

        GrowthUi.SetText(titleText, MN_Local.Localize("uiCommonMenu0"));
        GrowthUi.SetText(textForTabBtn[0], MN_Local.Localize("uiQixpNormal"));
        GrowthUi.SetText(textForTabBtn[1], MN_Local.Localize("uiQixpAwaken"));
        // Both panels start hidden, then the normal tab is selected through the same two steps as
        // a later tab change.
        normalPanel?.GameObject.SetActive(false);
        awakenPanel?.GameObject.SetActive(false);
        UpdateTab(0);
        UpdateContent();
    }
}
