namespace Arpg.Engine;

/// <summary>An instant tween that runs a callback when it is reached going forwards.</summary>
internal sealed class CallbackTweenCore : TweenCore
{
    private Action _callback = null!;
    private bool _running;

    internal override string Kind => "Callback";

    internal override float Duration => 0f;

    internal void Set(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        _callback = callback;
        _running = false;
    }

    private protected override void Apply(float k, bool rewinding)
    {
        // The callback may complete its own sequence, which passes this point again: once is enough.
        if (k >= 1f && !rewinding && !_running)
        {
            _running = true;
            try
            {
                _callback();
            }
            finally
            {
                _running = false;
            }
        }
    }

    private protected override void OnRelease() => _callback = null!;
}
