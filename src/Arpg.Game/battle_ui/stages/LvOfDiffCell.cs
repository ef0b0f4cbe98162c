using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>One difficulty of the picker: green when cleared, orange the next open one, grey and locked beyond; the arrow marks the panel's own.</summary>
public sealed class LvOfDiffCell : Component
{
    public RectTransform? rectTr;
    public Button? button;
    public SceneObject? arrowObj;
    public Text? text;
    public RectTransform? lockRectTr;
    public int row;
    public int lvOfDiff;
    public int advtLvOfDiff;
    public int nextLvOfDiff;
    public Action<LvOfDiffCell>? callback;

    /// <summary>The numeral shown, handed over by the picker.</summary>
    public string lvOfDiffName = "";

    /// <summary>The button faces grey, orange and green, handed over by the picker so a row scrolled in looks nothing up.</summary>
    public Sprite?[]? faces;

    protected override void OnCreated() => button?.OnClick.AddListener(OnClickBtn);

    public void UpdateUI()
    {
        if (button?.TargetGraphic is Image face)
        {
            face.Sprite = faces is { Length: 3 }
                ? faces[lvOfDiff > nextLvOfDiff ? 0 : lvOfDiff == nextLvOfDiff ? 1 : 2]
                : MN_Res.Instance?.GetUISprite(StageLadder.LvOfDiffSprite(lvOfDiff, nextLvOfDiff));
        }

        arrowObj?.SetActive(lvOfDiff == advtLvOfDiff);
        if (text is not null)
        {
            text.Value = lvOfDiffName.Length > 0 ? lvOfDiffName : StaticSet.GetLvOfDiffName2(lvOfDiff);
        }

        var locked = lvOfDiff > nextLvOfDiff;
        if (lockRectTr is null)
        {
            return;
        }

        lockRectTr.GameObject.SetActive(locked);
        if (locked)
        {
            lockRectTr.AnchoredPosition = new Vector2(-0.5f * (text?.PreferredWidth ?? 0f) - 10f, lockRectTr.AnchoredPosition.Y);
        }
    }

    public void OnClickBtn()
    {
        MN_Sound.Instance?.PlayBtn();
        callback?.Invoke(this);
    }
}
