using Arpg.Engine;

namespace Arpg.Game;

/// <summary>The death burst where a unit fell: one play of its clip ("FinalDie" for a final unit), sized to the unit's hit size.</summary>
public sealed class EffectDie : ClipEffect
{
    private static readonly int DieTrigger = Animator.StringToHash("Die");
    private static readonly int FinalDieTrigger = Animator.StringToHash("FinalDie");

    public SpriteRenderer[] render = [];
    public int order;
    public bool isFinal;

    /// <summary>The burst of a unit's death from the pool where it stands; none without the pool.</summary>
    public static EffectDie? Play(Unit unit)
    {
        ArgumentNullException.ThrowIfNull(unit);
        var die = MN_Res.InstanceOf(unit.Host)?.effectDiePool?.GetObjectFromPool(ScenePools.Die, unit.tr.Position, default);
        if (die is null)
        {
            return null;
        }

        die.InitData(unit.unitModel.order, unit.unitData.isFinal, unit.unitData.hitSize);
        die.ActEffect();
        return die;
    }

    /// <summary>Takes the order and kind, and scales the burst evenly.</summary>
    public void InitData(int order, bool isFinal, float scale)
    {
        this.order = order;
        this.isFinal = isFinal;
        tr.LocalScale = new System.Numerics.Vector3(scale, scale, scale);
        foreach (var r in render)
        {
            r.SortingOrder = order;
        }
    }

    /// <summary>Plays the clip of its kind.</summary>
    public void ActEffect() => PlayTrigger(isFinal ? FinalDieTrigger : DieTrigger);

    protected override void OnCreated()
    {
        if (render.Length == 0)
        {
            var found = new List<SpriteRenderer>();
            GameObject.GetComponentsInChildren(found, includeInactive: true);
            render = [.. found];
        }

        base.OnCreated();
    }
}
