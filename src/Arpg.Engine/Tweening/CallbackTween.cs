namespace Arpg.Engine;

/// <summary>An instant tween that runs a callback when it is reached going forwards.</summary>
internal sealed class CallbackTween : Tween
{
    private readonly Action _callback;

    internal CallbackTween(TweenRunner runner, Action callback)
        : base(runner)
    {
        ArgumentNullException.ThrowIfNull(callback);
        _callback = callback;
    }

    public override float Duration => 0f;

    private protected override void Apply(float k, bool rewinding)
    {
        if (k >= 1f && !rewinding)
        {
            _callback();
        }
    }
}
