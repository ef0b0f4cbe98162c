/*
 * Draws one reward and plays its opening effect. InitData stores the reward first; then the Show
 * methods can draw picture, count and name directly, or OpenRwd can do it after the box animation
 * through Reveal. The seq field marks a running animation: it blocks a second start, and is
 * cleared when the animation ends or the component is disabled.
 */
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// One reward entry in a square cell: the picture and marks by reward kind, amount and name, and an
/// opening effect where a large box shrinks onto the cell and reveals the reward.
/// </summary>
public sealed class RwdThum : Component
{
    public Image? boxImg;
    public RectTransform? boxRectTr;
    public Image? gradeImg;
    public RectTransform? thumImgRectTr;
    public Image? thumImg;
    public SceneObject? equipedObj;
    public Text? cntText;
    public Text? nameText;
    public SceneObject? extractObj;
    public SceneObject? invalidEquipObj;
    public SceneObject? lockObj;
    public Text? chamAddText;
    public SceneObject? chamAddObj;
    public Rwd rwd = null!;
    public TweenSequence? seq;

    /// <summary>
    /// Must run before the count or name is shown, since those read rwd without a null check;
    /// ShowThum accepts a null reward. Nothing is redrawn here.
    /// </summary>
    public void InitData(Rwd rwd) => this.rwd = rwd;

    public void ShowThum(bool isShow)
    {
        var extract = rwd?.isExtract ?? false;
        ItemThum.Show(extractObj, extract);
        // These marks are switched off up front because just the item case turns them on; a cell
        // reused for another reward kind would otherwise keep them.
        ItemThum.Show(invalidEquipObj, false);
        ItemThum.Show(lockObj, false);
        ItemThum.Show(chamAddObj, false);
        ItemThum.Show(equipedObj, false);
        if (!isShow || rwd?.cfg is null)
        {
            ItemThum.Show(gradeImg, false);
            ItemThum.Show(thumImg, false);
            return;
        }

        var res = MN_Res.Instance;
        switch (rwd.cfg.rwdType)
        {
            // An Item reward without its item falls through to the default case and is drawn from
            // the reward row's own imgNo, without a grade frame.
            case RwdType.Item when rwd.item is { } item:
                ItemThum.SetPicture(thumImg, true, res?.GetItemThumSprite(item.cfg.imgNo));
                ItemThum.SetGrade(gradeImg, item.grade);
                var user = MN_Data.Instance?.user;
                // Equip state and validity are judged against the current user's stats, so they
                // are shown just for an item whose userNo matches that user.
                if (user is not null && item.userNo == user.userNo)
                {
                    ItemThum.Show(invalidEquipObj, GameUtil.IsValidEquipItem(user.unitInfo.stats, item) != 1);
                    ItemThum.Show(equipedObj, item.pos > 0);
                }

                ItemThum.Show(lockObj, item.isLock);
                ItemThum.Show(chamAddObj, rwd.isChampionAdd);
                break;
            case RwdType.CostumeBox:
                ItemThum.Show(gradeImg, false);
                ItemThum.SetPicture(thumImg, true, CostumeSprite(rwd.costume?.cfg));
                break;
            case RwdType.Costume:
                ItemThum.Show(gradeImg, false);
                ItemThum.Show(extractObj, false);
                var no = rwd.cfg.rwdVal.TryGetPropertyValue("cos_no", out var n) && n is not null ? (int)n : 0;
                // Starts as null because the lookup is skipped entirely when there is no MN_Data
                // instance; an absent row then gives a null sprite.
                CfgCostume? row = null;
                MN_Data.Instance?.cfgCostumes.TryGetValue(no, out row);
                ItemThum.SetPicture(thumImg, true, CostumeSprite(row));
                break;
            default:
                ItemThum.Show(gradeImg, false);
                ItemThum.SetPicture(thumImg, true, res?.GetRewardThumSprite(rwd.cfg.imgNo));
                break;
        }
    }

    public void ShowCntText(bool isShow)
    {
        if (isShow && cntText is not null)
        {
            cntText.Value = rwd.GetCntText();
        }

        ItemThum.Show(cntText, isShow);
    }

    public void ShowNameText(bool isShow)
    {
        if (isShow && nameText is not null)
        {
            nameText.Value = rwd.cfg?.rwdType switch
            {
                RwdType.CostumeBox when rwd.costume?.cfg is { } c => c.GetName(),
                RwdType.Item when rwd.item is { } i => i.cfg.GetName(),
                _ => rwd.GetNameText(),
            };
        }

        ItemThum.Show(nameText, isShow);
    }

    public void OpenRwd(float dt)
    {
        if (seq is not null)
        {
            return;
        }

        if (dt <= 0f)
        {
            ItemThum.Show(boxImg, false);
            Reveal();
            return;
        }

        // After dt seconds the box appears at triple size and 0.6 alpha, then shrinks and turns
        // opaque together over 0.3 seconds before the reveal. With dt 0.5 and a box present, the
        // reward shows at about 0.8 seconds.
        var s = Host.Tweens.Sequence().LinkTo(this);
        s.AppendInterval(dt);
        s.AppendCallback(() =>
        {
            if (boxImg is not null)
            {
                boxImg.Color = new Color(1f, 1f, 1f, 0.6f);
                boxImg.GameObject.SetActive(true);
            }

            if (boxRectTr is not null)
            {
                boxRectTr.LocalScale = new System.Numerics.Vector3(3f, 3f, 1f);
            }
        });
        if (boxImg is not null)
        {
            s.Append(boxImg.TweenAlpha(1f, 0.3f).WithEase(Ease.InOutExpo));
        }

        if (boxRectTr is not null)
        {
            s.Join(boxRectTr.TweenLocalScale(1f, 0.3f).WithEase(Ease.InOutExpo));
        }

        s.AppendCallback(() =>
        {
            ItemThum.Show(boxImg, false);
            Reveal();
            seq = null;
        });
        seq = s;
    }

    protected override void OnCreated()
    {
        if (chamAddText is not null)
        {
            chamAddText.Value = MN_Local.Localize("uiResultLoot2");
            // Text and starting size come before the shrink, which fits that text from size 16
            // down to no less than 10.
            chamAddText.FontSize = ThumTemplates.TagFontSize;
            UIUtil.ShrinkToWidth(chamAddText, ThumTemplates.TagMinFontSize);
        }

        seq = null;
    }

    protected override void OnDisabled()
    {
        // The field is emptied before the kill, so OpenRwd can start afresh once the cell is
        // enabled again. Completing the sequence, instead of just stopping it, avoids leaving the
        // box half open.
        var running = seq;
        seq = null;
        running?.Kill(complete: true);
    }

    private void Reveal()
    {
        ShowThum(true);
        ShowCntText(true);
        ShowNameText(true);
    }

    private static Sprite? CostumeSprite(CfgCostume? row)
    {
        var gender = MN_Data.Instance?.user?.unitInfo?.stats?.GENDER ?? "M";
        return row is null ? null : MN_Res.Instance?.GetCostumeThumSprite(row.equipType, gender, row.no);
    }
}
