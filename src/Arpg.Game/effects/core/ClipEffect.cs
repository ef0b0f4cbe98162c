using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// A pooled piece that plays a clip once and goes back to its pool when the clip raises its end: the hit spark and
/// the death puff. Its animators are the object's own and its children's; the children are switched off with it.
/// </summary>
public abstract class ClipEffect : Component
{
    public Animator[] anims = [];
    public AnimEvent? animEvent;

    // Made once: a piece is switched on at every use, and a new handler each time is garbage each time.
    private AnimEvent.AnimEventDelegate? _end;

    public Transform tr => Transform;

    /// <summary>The clip ended.</summary>
    public void OnEventEffectEnd() => GameObject.SetActive(false);

    /// <summary>Switches every animator's object on and gives it the trigger.</summary>
    protected void PlayTrigger(int trigger)
    {
        foreach (var a in anims)
        {
            a.GameObject.SetActive(true);
            a.SetTrigger(trigger);
        }
    }

    protected override void OnCreated()
    {
        if (anims.Length == 0)
        {
            var found = new List<Animator>();
            GameObject.GetComponentsInChildren(found, includeInactive: true);
            anims = [.. found];
        }

        animEvent ??= GetComponent<AnimEvent>();
        _end = OnEventEffectEnd;
    }

    protected override void OnEnabled()
    {
        if (animEvent is not null)
        {
            animEvent.OnEventEffectEnd += _end;
        }
    }

    protected override void OnDisabled()
    {
        if (animEvent is not null)
        {
            animEvent.OnEventEffectEnd -= _end;
        }

        foreach (var a in anims)
        {
            if (!a.IsDestroyed && !ReferenceEquals(a.GameObject, GameObject))
            {
                a.GameObject.SetActive(false);
            }
        }
    }
}
