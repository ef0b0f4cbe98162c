using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The portal through which a final monster enters: its clip makes the monster at the portal's place at its marked
/// frame, and at its end resumes play and switches the portal off, which hands it back to its pool.
/// </summary>
public sealed class EffectBossPortal : Component
{
    public SpriteRenderer[] renders = [];
    public Animator[] anims = [];
    public AnimEvent? animEvent;
    public int monsterNo;

    public Transform tr => Transform;

    /// <summary>The final monster the portal brings in, and the portal's size.</summary>
    public void InitData(int monsterNo, float scale)
    {
        this.monsterNo = monsterNo;
        tr.LocalScale = Vector3.One * scale;
    }

    /// <summary>Starts every clip afresh, each drawn just under what stands at the portal's height.</summary>
    public void ActEffect()
    {
        var order = GameUtil.GetOrder(tr.Position.Y) - 1;
        for (var i = 0; i < anims.Length; i++)
        {
            if (i < renders.Length)
            {
                renders[i].SortingOrder = order;
            }

            anims[i].GameObject.SetActive(true);
        }
    }

    /// <summary>The marked frame: the final monster is made where the portal stands.</summary>
    public void OnEventEffectSpecific(int index) =>
        BattleController.Instance?.MakeFinalMonster(monsterNo, tr.Position);

    /// <summary>The clip's end: play resumes and the portal goes.</summary>
    public void OnEventEffectEnd()
    {
        BattleController.Instance?.StepController(BattleStep.Play);
        GameObject.SetActive(false);
    }

    /// <inheritdoc />
    protected override void OnEnabled()
    {
        if (animEvent is not null)
        {
            animEvent.OnEventEffectSpecific += OnEventEffectSpecific;
            animEvent.OnEventEffectEnd += OnEventEffectEnd;
        }
    }

    /// <inheritdoc />
    protected override void OnDisabled()
    {
        if (animEvent is not null)
        {
            animEvent.OnEventEffectSpecific -= OnEventEffectSpecific;
            animEvent.OnEventEffectEnd -= OnEventEffectEnd;
        }

        foreach (var a in anims)
        {
            a.GameObject.SetActive(false);
        }
    }
}
