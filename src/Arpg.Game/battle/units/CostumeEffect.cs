using System.Globalization;
using System.Numerics;
using Arpg.Engine;

namespace Arpg.Game;

/// <summary>One instance of a soul costume's attack effect: it plays its "Attack" clip and switches itself off at the clip's end.</summary>
public sealed class CostumeEffect : Component
{
    public SpriteRenderer? render;
    public Animator? anim;
    public AnimEvent? animEvent;

    /// <summary>When it was last played (the oldest restarts when every instance is busy).</summary>
    public int playStamp;

    public Transform tr => Transform;

    /// <summary>Moves under the parent at its origin, unturned and unscaled, named with its index.</summary>
    public void Init(Transform parentTr, int index)
    {
        ArgumentNullException.ThrowIfNull(parentTr);
        tr.SetParent(parentTr, worldPositionStays: false);
        tr.LocalScale = Vector3.One;
        tr.LocalEulerAngles = Vector3.Zero;
        tr.LocalPosition = Vector3.Zero;
        GameObject.Name = string.Create(CultureInfo.InvariantCulture, $"{GameObject.Name} ({index})");
    }

    /// <summary>Switches on at the point, turned and facing, with the clip at twice the attack speed.</summary>
    public void ActEffect(Vector3 pos, Vector3 rotation, Vector3 direction, float atkPerSpd)
    {
        GameObject.SetActive(true);
        tr.Position = pos;
        tr.EulerAngles = rotation;
        if (anim is not null)
        {
            anim.SetFloat("Horizontal", direction.X);
            anim.SetFloat("Vertical", direction.Y);
            anim.SetFloat("AtkPerSpd", 2f * atkPerSpd);
            anim.SetTrigger("Attack");
        }
    }

    private AnimEvent.AnimEventDelegateWithIndex? _onSpecific;
    private AnimEvent.AnimEventDelegate? _onEnd;

    protected override void OnCreated()
    {
        render ??= GetComponent<SpriteRenderer>();
        anim ??= GetComponent<Animator>();
        animEvent ??= GetComponent<AnimEvent>();
    }

    protected override void OnEnabled()
    {
        if (animEvent is not null)
        {
            // Made once: a slash is switched on at every attack, and a new handler each time is garbage each time.
            animEvent.OnEventEffectSpecific += _onSpecific ??= OnEffectSpecific;
            animEvent.OnEventEffectEnd += _onEnd ??= OnEffectEnd;
        }
    }

    protected override void OnDisabled()
    {
        if (animEvent is not null)
        {
            animEvent.OnEventEffectSpecific -= _onSpecific;
            animEvent.OnEventEffectEnd -= _onEnd;
        }
    }

    private static void OnEffectSpecific(int index)
    {
    }

    private void OnEffectEnd() => GameObject.SetActive(false);
}
