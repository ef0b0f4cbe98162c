namespace Arpg.Engine;

/// <summary>A relay on an animated object: hears every keyed event its animator's clips raise.</summary>
public interface IAnimationEventReceiver
{
    /// <summary>Called when the clip's time passes a keyed event.</summary>
    void OnAnimationEvent(AnimationEvent animationEvent);
}
