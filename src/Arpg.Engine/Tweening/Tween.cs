namespace Arpg.Engine;

/// <summary>
/// A handle of something that changes over time on the host's tween runner: a value, a move, a path or a
/// sequence of them. It starts when the runner next advances and it ends on a later advance, never inside
/// the call that made it. Configure it with <see cref="TweenOptions"/>; its state and control are in
/// <see cref="TweenControl"/>.
/// </summary>
/// <remarks>
/// Callbacks run in this order: update (after every advance that moved it), complete (when it reaches its
/// end), kill (when it leaves the runner, whether it completed or was killed).
/// <para>
/// The runner reuses the objects of ended tweens, and a handle names one tween, not an object: after its
/// tween ended, a handle controls nothing (kill, complete, pause and settings do nothing) and reads as not
/// active. Its other values stay readable until the object is reused; after that reading them throws. The
/// default handle names no tween. Two handles are equal when they name the same tween.
/// </para>
/// </remarks>
public readonly record struct Tween : ITweenHandle
{
    private readonly TweenCore? _core;
    private readonly int _version;

    internal Tween(TweenCore core)
    {
        _core = core;
        _version = core.Version;
    }

    Tween ITweenHandle.Untyped => this;

    /// <summary>The tween's object while it still holds this tween, or null.</summary>
    internal TweenCore? Current => _core is not null && _core.Version == _version ? _core : null;

    /// <summary>The tween's object, for reading values; throws once it holds another tween.</summary>
    internal TweenCore Readable =>
        Current ?? throw new InvalidOperationException(_core is null
            ? "This handle names no tween."
            : "The tween has ended and its object now runs another tween; keep what you need to read before it ends.");

    /// <inheritdoc />
    public override string ToString() => Current?.ToString() ?? (_core is null ? "Tween(none)" : "Tween(ended)");
}
