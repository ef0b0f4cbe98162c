using System.Numerics;
using Arpg.Engine;
using ostrel;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

public sealed partial class BattleLayer
{
    /// <summary>The slots the drop strip shows now.</summary>
    public int DropSlotCnt { get; private set; }

    /// <summary>Appends the defeat banner to a sequence the caller owns and plays: "TIME OVER" at the limit, else "GAME OVER".</summary>
    public void UpdateGameOver(TweenSequence seq)
    {
        var data = BattleScene.Instance?.data;
        var timeOver = data is not null && data.battleTime >= data.maxBattleTime;
        if (gameoverText is not null)
        {
            gameoverText.Value = timeOver ? "TIME OVER" : "GAME OVER";
            gameoverText.Color = gameoverText.Color with { A = 1f };
        }

        if (gameoverPanelImg is null || gameoverRectTr is null || gameoverText is null)
        {
            return;
        }

        var panel = gameoverPanelImg;
        panel.GameObject.SetActive(true);
        panel.Color = panel.Color with { A = 0f };
        gameoverRectTr.LocalScale = new Vector3(0.9f, 0.9f, 1f);
        seq.Append(panel.TweenAlpha(0.2f, 0.5f).WithEase(Ease.OutExpo))
            .Join(gameoverRectTr.TweenLocalScale(new Vector3(1f, 1f, 1f), 0.5f).WithEase(Ease.OutExpo))
            .AppendInterval(1f)
            .Append(gameoverText.TweenAlpha(0f, 0.2f))
            .AppendInterval(0.1f)
            .AppendCallback(() => panel.GameObject.SetActive(false));
    }

    /// <summary>Flies a drop box of a grade from a world position into a strip slot; its landing redraws the strip.</summary>
    public void MakeDropBox(int grade, Transform startTr, int idx)
    {
        if (idx < 0 || idx >= dropboxRectTrs.Length || dropboxRectTrs[idx] is not { } slot)
        {
            return;
        }

        var box = MN_Pool.Existing?.GetObjectFromPool(ScenePools.DropBox, Vector3.Zero, Vector3.Zero)?.GetComponent<DropBox>();
        // The box flies over this screen: its pool's container draws under it, where the strip would hide the landing.
        box?.ActMake(startTr, slot, grade, _host is null ? null : Transform);
    }

    /// <summary>
    /// Redraws the drop-box strip: none in a final stage or outside Adventure and Rifts; otherwise as many slots
    /// as champions may drop, each with its won box or empty, the background sized to them on set-up.
    /// </summary>
    public void UpdateDropBoxs(bool isInit)
    {
        var data = BattleScene.Instance?.data;
        var mode = MN_Data.Existing?.battleMode ?? BattleMode.Village;
        var isFinalStage = mode switch
        {
            BattleMode.Adventure => data?.SelectedAdventure?.isFinal == true,
            BattleMode.Rifts => data?.SelectedRifts?.isFinal == true,
            _ => true,
        };
        if (data is null || isFinalStage)
        {
            if (isInit || mode is not (BattleMode.Adventure or BattleMode.Rifts))
            {
                ShowDropSlots(0, null);
                dropBoxBgRectTr?.GameObject.SetActive(false);
            }

            return;
        }

        var n = MN_Formula.GetChampionDropMaxCnt(mode, data.mapLv);
        ShowDropSlots(n, data.dropBoxes);
        if (isInit && dropBoxBgRectTr is not null)
        {
            dropBoxBgRectTr.GameObject.SetActive(true);
            dropBoxBgRectTr.SizeDelta = new Vector2(HudMath.DropStripWidth(n, dropBoxBgRectTr.SizeDelta.X), HudMath.DropStripHeight);
        }
    }

    private void ShowDropSlots(int n, List<int>? boxes)
    {
        DropSlotCnt = Math.Min(n, dropboxImgs.Length);
        var res = MN_Res.Instance;
        for (var i = 0; i < dropboxImgs.Length; i++)
        {
            if (dropboxImgs[i] is not { } img)
            {
                continue;
            }

            var shown = i < n;
            img.GameObject.SetActive(shown);
            if (shown && res is not null)
            {
                img.Sprite = res.GetUISprite(boxes is not null && i < boxes.Count ? DropBox.SpriteName(boxes[i]) : DropBox.EmptySprite);
            }
        }
    }
}
