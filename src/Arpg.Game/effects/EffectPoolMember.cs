using Arpg.Engine;

namespace Arpg.Game;

/// <summary>Marks an effect object as a member of its pool and returns it there when it is switched off.</summary>
public sealed class EffectPoolMember : Component
{
    internal bool isPooled;
    internal Action<EffectPoolMember>? returnTo;

    protected override void OnDisabled()
    {
        if (!Host.IsQuitting && !isPooled)
        {
            returnTo?.Invoke(this);
        }
    }
}
