using System.Numerics;
using Arpg.Engine;
using static Arpg.Game.GameEnum;

namespace Arpg.Game;

/// <summary>
/// The soul costume's attack effects on the character's model: a ring of ready instances, one played at the
/// character's side, turned to its facing, on each hit. The instances are drawn in the scene's effects layer, so
/// one stays where it was played while the character moves on.
/// </summary>
public sealed class CostumeEffects : Component
{
    /// <summary>Instances per soul costume.</summary>
    public const int RingSize = 10;

    public List<CostumeEffect> effects = [];
    public int playIdx;
    public Vector3 direction;
    public float atkPerSpd = 1f;

    private int _plays;

    public Transform tr => Transform;

    /// <summary>Destroys every instance, playing ones too, and starts afresh.</summary>
    public void ResetEffects()
    {
        foreach (var e in effects)
        {
            if (!e.IsDestroyed)
            {
                e.GameObject.DestroyImmediate();
            }
        }

        effects.Clear();
        playIdx = 0;
        direction = Vector3.Zero;
        atkPerSpd = 1f;
    }

    /// <summary>Makes the ring of a soul costume's effect (none for a number below 1), each placed in the scene's effects layer and switched off.</summary>
    public void AddEffects(int no)
    {
        if (no < 1 || MN_Res.Existing is not { } res)
        {
            return;
        }

        var parent = MN_Data.Existing?.sceneState switch
        {
            SceneState.Main => MainScene.Instance?.effectsTr,
            SceneState.Battle => BattleScene.Instance?.effectsTr,
            _ => null,
        };
        for (var i = 0; i < RingSize; i++)
        {
            if (res.GetCostumeEffect(no) is not { } obj)
            {
                return;
            }

            var effect = obj.GetComponent<CostumeEffect>() ?? obj.AddComponent<CostumeEffect>();
            if (parent is not null)
            {
                effect.Init(parent, i);
            }

            effects.Add(effect);
            obj.SetActive(false);
        }
    }

    /// <summary>Keeps the facing, and turns the anchor to the rotation.</summary>
    public void UpdateRotate(Vector3 dir, Vector3 rotation)
    {
        direction = dir;
        tr.EulerAngles = rotation;
    }

    /// <summary>
    /// Plays the next free instance in ring order from where the last search ended, each visited at most once;
    /// when all are still playing, the one played longest ago starts again.
    /// </summary>
    public void Anim()
    {
        var n = effects.Count;
        if (n == 0)
        {
            return;
        }

        var chosen = -1;
        for (var k = 0; k < n; k++)
        {
            var i = (playIdx + k) % n;
            if (!effects[i].GameObject.ActiveSelf)
            {
                chosen = i;
                break;
            }
        }

        if (chosen < 0)
        {
            chosen = 0;
            for (var i = 1; i < n; i++)
            {
                if (effects[i].playStamp < effects[chosen].playStamp)
                {
                    chosen = i;
                }
            }
        }

        effects[chosen].playStamp = ++_plays;
        effects[chosen].ActEffect(tr.Position, tr.EulerAngles, direction, atkPerSpd);
        playIdx = chosen + 1 >= n ? 0 : chosen + 1;
    }
}
