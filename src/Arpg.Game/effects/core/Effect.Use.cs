/*
 * Writes looked-up per-skill settings onto the effect while InitData prepares a use. InitData
 * stores the skill and warning area first, since the start flags read both, then applies scale,
 * draw order and flags in turn. Parts a template lacks are skipped.
 */
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

public sealed partial class Effect
{
    /// <summary>
    /// A null field leaves its current value alone. lastScale outlives the use: OnDisabled does not
    /// reset it, and InitData feeds it into the next scale calculation.
    /// </summary>
    private void ApplyScale(in EffectScaleResult s)
    {
        if (s.White)
        {
            foreach (var r in renders)
            {
                r.Color = Color.White;
            }
        }

        if (s.Root is { } root)
        {
            Transform.LocalScale = root;
        }

        if (s.LastScale is { } last)
        {
            lastScale = last;
        }

        if (s.Image is { } image && imageTr is not null)
        {
            imageTr.LocalScale = image;
        }

        if (s.Shadow is { } shadow && shadowTr is not null)
        {
            // One number fills all three axes, so 2 gives (2, 2, 2).
            shadowTr.LocalScale = new Vector3(shadow);
        }
    }

    /// <summary>
    /// A rule without a case leaves the sorting orders unchanged.
    /// </summary>
    private void ApplyDrawOrder(DrawOrderRule rule)
    {
        switch (rule)
        {
            case DrawOrderRule.RootY:
                var order = GameUtil.GetOrder(Transform.Position.Y);
                foreach (var r in renders)
                {
                    r.SortingOrder = order;
                }

                break;
            case DrawOrderRule.OwnY:
                foreach (var r in renders)
                {
                    r.SortingOrder = GameUtil.GetOrder(r.Transform.Position.Y);
                }

                break;
            case DrawOrderRule.RootYThenFront:
                if (renders.Length > 0)
                {
                    renders[0].SortingOrder = GameUtil.GetOrder(Transform.Position.Y);
                }

                // Sprites from the third on keep their order.
                if (renders.Length > 1)
                {
                    renders[1].SortingOrder = Renderer2D.MaxSortingOrder;
                }

                break;
        }
    }

    private void ApplyStartFlags(in EffectStartFlags f, float rotation)
    {
        if (f.StopPoint && skill is not null)
        {
            // Measured from where the root stands now, so the effect must be placed before
            // InitData runs.
            stopPos = EffectTables.StopPoint(Transform.Position, rotation, skill.Range);
        }

        if (f.NotGuided)
        {
            isGuided = false;
        }

        if (f.LegendaryPasses && skill is not null)
        {
            // Assigns both ways: a skill without the legendary flag clears these two as well.
            isExceptWall = isExceptDestroy = skill.IS_LEGENDARY_SKILL_303_2;
        }

        if (f.ImageAtStart && imageTr is not null)
        {
            imageTr.LocalPosition = startPos;
        }

        // The rows that read the warning area are the emitter's to pass one; without it the template values stand.
        if (warningArea is not null)
        {
            if (f.SoundFromArea)
            {
                isSound = warningArea.isSound;
            }

            if (f.DelayFromArea)
            {
                explosionDt = warningArea.explosionDelayTime;
            }
        }
    }
}
