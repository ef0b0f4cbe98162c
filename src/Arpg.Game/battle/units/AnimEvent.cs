using Arpg.Engine;

namespace Arpg.Game;

/// <summary>
/// The relay through which animation clips call the game at keyed frames: appear moments and end, skill start,
/// moments, hit and end, die end, and the moments and end of effect clips. Each event calls its handlers in the
/// order they subscribed; an effect clip's end with nobody listening switches the relay's object off, so an
/// effect without a controller still disappears at its end.
/// </summary>
public sealed class AnimEvent : Component, IAnimationEventReceiver
{
    /// <summary>A handler of an event without an index.</summary>
    public delegate void AnimEventDelegate();

    /// <summary>A handler of an event with the clip's index.</summary>
    public delegate void AnimEventDelegateWithIndex(int index);

    public event AnimEventDelegateWithIndex? OnEventAppearSpecific;
    public event AnimEventDelegate? OnEventAppearEnd;
    public event AnimEventDelegate? OnEventSkillStart;
    public event AnimEventDelegateWithIndex? OnEventSkillSpecific;
    public event AnimEventDelegate? OnEventSkillHit;
    public event AnimEventDelegate? OnEventSkillEnd;
    public event AnimEventDelegate? OnEventDieEnd;
    public event AnimEventDelegateWithIndex? OnEventEffectSpecific;
    public event AnimEventDelegate? OnEventEffectEnd;

    /// <summary>The event names clips key, one per relay method.</summary>
    // (one constant each), one per relay method.
    public const string KeyAppearSpecific = "OnAppearSpecific";
    public const string KeyAppearEnd = "OnAppearEnd";
    public const string KeySkillStart = "OnSkillStart";
    public const string KeySkillSpecific = "OnSkillSpecific";
    public const string KeySkillHit = "OnSkillHit";
    public const string KeySkillEnd = "OnSkillEnd";
    public const string KeyDieEnd = "OnDieEnd";
    public const string KeyEffectSpecific = "OnEffectSpecific";
    public const string KeyEffectEnd = "OnEffectEnd";

    public void OnAppearSpecific(int index) => OnEventAppearSpecific?.Invoke(index);

    public void OnAppearEnd() => OnEventAppearEnd?.Invoke();

    public void OnSkillStart() => OnEventSkillStart?.Invoke();

    public void OnSkillSpecific(int index) => OnEventSkillSpecific?.Invoke(index);

    public void OnSkillHit() => OnEventSkillHit?.Invoke();

    public void OnSkillEnd() => OnEventSkillEnd?.Invoke();

    public void OnDieEnd() => OnEventDieEnd?.Invoke();

    public void OnEffectSpecific(int index) => OnEventEffectSpecific?.Invoke(index);

    public void OnEffectEnd()
    {
        if (OnEventEffectEnd is { } handlers)
        {
            handlers();
        }
        else
        {
            GameObject.SetActive(false);
        }
    }

    /// <inheritdoc />
    public void OnAnimationEvent(AnimationEvent animationEvent)
    {
        switch (animationEvent.Name)
        {
            case KeyAppearSpecific: OnAppearSpecific(animationEvent.IntParameter); break;
            case KeyAppearEnd: OnAppearEnd(); break;
            case KeySkillStart: OnSkillStart(); break;
            case KeySkillSpecific: OnSkillSpecific(animationEvent.IntParameter); break;
            case KeySkillHit: OnSkillHit(); break;
            case KeySkillEnd: OnSkillEnd(); break;
            case KeyDieEnd: OnDieEnd(); break;
            case KeyEffectSpecific: OnEffectSpecific(animationEvent.IntParameter); break;
            case KeyEffectEnd: OnEffectEnd(); break;
        }
    }
}
