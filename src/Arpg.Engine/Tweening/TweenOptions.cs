namespace Arpg.Engine;

/// <summary>Chainable settings of a tween; each returns the tween it was called on.</summary>
public static class TweenOptions
{
    /// <summary>Waits the given seconds before the first loop.</summary>
    public static T WithDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.SetDelay(seconds);
        return tween;
    }

    /// <summary>Plays the given number of loops (-1: endless) of the given kind.</summary>
    public static T WithLoops<T>(this T tween, int loops, LoopType type = LoopType.Restart) where T : Tween
    {
        tween.SetLoops(loops, type);
        return tween;
    }

    /// <summary>Shapes the progress of each loop.</summary>
    public static T WithEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.SetEase(ease);
        return tween;
    }

    /// <summary>
    /// Runs on real time, so it keeps running while the game clock is stopped. Only an outermost tween
    /// has a clock: inside a sequence the sequence's clock counts.
    /// </summary>
    public static T UseRealTime<T>(this T tween, bool realTime = true) where T : Tween
    {
        tween.SetRealTime(realTime);
        return tween;
    }

    /// <summary>
    /// Names the object it works on, for killing by target. A scene object, component or transform target
    /// is also its link (see <see cref="LinkTo{T}(T, SceneObject?)"/>) unless a link was set before.
    /// </summary>
    public static T WithTarget<T>(this T tween, object? target) where T : Tween
    {
        tween.SetTarget(target);
        return tween;
    }

    /// <summary>Ties it to an object: once the object is destroyed the tween is killed and writes nothing more.</summary>
    public static T LinkTo<T>(this T tween, SceneObject? obj) where T : Tween
    {
        tween.SetLink(obj);
        return tween;
    }

    /// <summary>Ties it to a component: once the component is destroyed the tween is killed and writes nothing more.</summary>
    public static T LinkTo<T>(this T tween, Component? component) where T : Tween
    {
        tween.SetLink(component);
        return tween;
    }

    /// <summary>Adds a callback run when it reaches its end (also when completed at once).</summary>
    public static T OnComplete<T>(this T tween, Action callback) where T : Tween
    {
        tween.CompleteCallback += callback;
        return tween;
    }

    /// <summary>Adds a callback run when it leaves the runner: completed, killed or its link destroyed.</summary>
    public static T OnKill<T>(this T tween, Action callback) where T : Tween
    {
        tween.KillCallback += callback;
        return tween;
    }

    /// <summary>Adds a callback run after every advance that moved it.</summary>
    public static T OnUpdate<T>(this T tween, Action callback) where T : Tween
    {
        tween.UpdateCallback += callback;
        return tween;
    }
}
