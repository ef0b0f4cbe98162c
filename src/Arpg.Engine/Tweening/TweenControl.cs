namespace Arpg.Engine;

/// <summary>
/// The state and control of a tween, on every kind of handle. Once the tween has ended its handle controls
/// nothing; its values read as they were until the runner reuses the tween's object, then reading throws
/// (<c>IsActive</c> and <c>IsPlaying</c> read false for ever). Its target and parent read null as soon as
/// the runner has let go of it, so an idle object keeps nothing of the scene alive.
/// </summary>
public static class TweenControl
{
    extension<T>(T tween)
        where T : struct, ITweenHandle
    {
        /// <summary>Seconds of one loop, without the delay.</summary>
        public float Duration => tween.Untyped.Readable.Duration;

        /// <summary>Seconds waited before the first loop.</summary>
        public float Delay => tween.Untyped.Readable.Delay;

        /// <summary>Number of loops; -1 for endless.</summary>
        public int Loops => tween.Untyped.Readable.Loops;

        /// <summary>How loops after the first play.</summary>
        public LoopType LoopType => tween.Untyped.Readable.LoopType;

        /// <summary>The shape of the progress within each loop.</summary>
        public Ease Ease => tween.Untyped.Readable.Ease;

        /// <summary>True when it runs on real time (it keeps running while the game clock is stopped).</summary>
        public bool IsRealTime => tween.Untyped.Readable.IsRealTime;

        /// <summary>The object it works on, for <see cref="TweenRunner.Kill(object, bool)"/>; may be null.</summary>
        public object? Target => tween.Untyped.Readable.Target;

        /// <summary>Delay plus every loop; infinity when endless.</summary>
        public float TotalDuration => tween.Untyped.Readable.TotalDuration;

        /// <summary>Seconds advanced so far, delay included (for a tween inside a sequence: 0).</summary>
        public float Elapsed => tween.Untyped.Readable.Elapsed;

        /// <summary>True until it completed or was killed (inside a sequence: while its sequence is).</summary>
        public bool IsActive => tween.Untyped.Current is { IsActive: true };

        /// <summary>True when it was paused with <c>Pause</c>.</summary>
        public bool IsPaused => tween.Untyped.Readable.IsPaused;

        /// <summary>Active and not paused.</summary>
        public bool IsPlaying => tween.Untyped.Current is { IsPlaying: true };

        /// <summary>True once its delay ended and it took its start values.</summary>
        public bool IsStarted => tween.Untyped.Readable.IsStarted;

        /// <summary>True while it stands at its end (it reached its last loop's end).</summary>
        public bool IsComplete => tween.Untyped.Readable.IsComplete;

        /// <summary>The sequence it was placed in, or null.</summary>
        public TweenSequence? Parent => tween.Untyped.Readable.Parent is { } p ? new TweenSequence(p) : null;

        /// <summary>Stops advancing it until <c>Play</c>.</summary>
        public void Pause() => tween.Untyped.Current?.Pause();

        /// <summary>Lets a paused tween advance again.</summary>
        public void Play() => tween.Untyped.Current?.Play();

        /// <summary>
        /// Jumps to the end values at once, runs the complete and kill callbacks and leaves the runner.
        /// An endless tween ends at the end of the loop it is in.
        /// </summary>
        public void Complete() => tween.Untyped.Current?.Complete();

        /// <summary>
        /// Stops it and makes it leave the runner. With complete it first jumps to its end values and runs
        /// the complete callback (as <c>Complete</c>); without, its values stay where they are.
        /// </summary>
        public void Kill(bool complete = false) => tween.Untyped.Current?.Kill(complete);
    }
}
