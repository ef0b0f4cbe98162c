namespace Arpg.Engine;

/// <summary>Chainable settings of a tween; each returns the handle it was called on.</summary>
public static class TweenOptions
{
    extension<T>(T tween)
        where T : struct, ITweenHandle
    {
        /// <summary>Waits the given seconds before the first loop.</summary>
        public T WithDelay(float seconds)
        {
            tween.Untyped.Current?.SetDelay(seconds);
            return tween;
        }

        /// <summary>Plays the given number of loops (-1: endless) of the given kind.</summary>
        public T WithLoops(int loops, LoopType type = LoopType.Restart)
        {
            tween.Untyped.Current?.SetLoops(loops, type);
            return tween;
        }

        /// <summary>Shapes the progress of each loop.</summary>
        public T WithEase(Ease ease)
        {
            tween.Untyped.Current?.SetEase(ease);
            return tween;
        }

        /// <summary>
        /// Runs on real time, so it keeps running while the game clock is stopped. Only an outermost tween
        /// has a clock: inside a sequence the sequence's clock counts.
        /// </summary>
        public T UseRealTime(bool realTime = true)
        {
            tween.Untyped.Current?.SetRealTime(realTime);
            return tween;
        }

        /// <summary>
        /// Names the object it works on, for killing by target. A scene object, component or transform target
        /// is also its link (see <c>LinkTo</c>) unless a link was set before.
        /// </summary>
        public T WithTarget(object? target)
        {
            tween.Untyped.Current?.SetTarget(target);
            return tween;
        }

        /// <summary>Ties it to an object: once the object is destroyed the tween is killed and writes nothing more.</summary>
        public T LinkTo(SceneObject? obj)
        {
            tween.Untyped.Current?.SetLink(obj);
            return tween;
        }

        /// <summary>Ties it to a component: once the component is destroyed the tween is killed and writes nothing more.</summary>
        public T LinkTo(Component? component)
        {
            tween.Untyped.Current?.SetLink(component);
            return tween;
        }

        /// <summary>Adds a callback run when it reaches its end (also when completed at once).</summary>
        public T OnComplete(Action callback)
        {
            if (tween.Untyped.Current is { } core)
            {
                core.CompleteCallback += callback;
            }

            return tween;
        }

        /// <summary>Adds a callback run when it leaves the runner: completed, killed or its link destroyed.</summary>
        public T OnKill(Action callback)
        {
            if (tween.Untyped.Current is { } core)
            {
                core.KillCallback += callback;
            }

            return tween;
        }

        /// <summary>Adds a callback run after every advance that moved it.</summary>
        public T OnUpdate(Action callback)
        {
            if (tween.Untyped.Current is { } core)
            {
                core.UpdateCallback += callback;
            }

            return tween;
        }
    }
}
