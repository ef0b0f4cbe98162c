namespace Arpg.Engine;

/// <summary>
/// A handle of a move to an end point in arcs: the point travels straight from start to end while y rises
/// and falls by the height, once per jump. The ease shapes the whole move, arcs included.
/// </summary>
public readonly record struct JumpTween : ITweenHandle
{
    private readonly Tween _tween;

    internal JumpTween(JumpTweenCore core) => _tween = new Tween(core);

    Tween ITweenHandle.Untyped => _tween;

    /// <summary>Number of arcs.</summary>
    public int Jumps => Core.Jumps;

    private JumpTweenCore Core => (JumpTweenCore)_tween.Readable;

    /// <summary>The same tween as an untyped handle, for a sequence.</summary>
    public static implicit operator Tween(JumpTween tween) => tween._tween;

    /// <summary>Treats the end point as an offset from where the move starts.</summary>
    public JumpTween Relative()
    {
        (_tween.Current as JumpTweenCore)?.Relative();
        return this;
    }

    /// <inheritdoc />
    public override string ToString() => _tween.ToString();
}
