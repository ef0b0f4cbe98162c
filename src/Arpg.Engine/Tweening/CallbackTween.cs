namespace Arpg.Engine;

/// <summary>An instant tween that runs a callback when it is reached going forwards.</summary>
internal sealed class CallbackTween : Tween
{
    private readonly Action _callback;
    private bool _running;

    internal CallbackTween(TweenRunner runner, Action callback)
        : base(runner)
    {
        ArgumentNullException.ThrowIfNull(callback);
        _callback = callback;
    }

    public override float Duration => 0f;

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
}
