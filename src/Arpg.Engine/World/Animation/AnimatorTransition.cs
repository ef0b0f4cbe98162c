namespace Arpg.Engine;

/// <summary>A move to another state when a trigger is set: from one state, or from any state when From is null.</summary>
public sealed record AnimatorTransition(string? From, string Trigger, string To)
{
    internal int FromHash { get; } = From is null ? 0 : Animator.StringToHash(From);

    internal int TriggerHash { get; } = Animator.StringToHash(Trigger);
}
