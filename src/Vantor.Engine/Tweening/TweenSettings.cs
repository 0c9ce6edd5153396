namespace Vantor.Engine;

/// <summary>
/// Chained onto a new tween: <c>icon.TweenScale(1f, 0.3f).From(Vector3.Zero).Eased(Ease.OutBack).Unscaled()</c>.
/// </summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        public T Eased(Ease ease, float overshoot = Easing.DefaultOvershoot)
        {
            (tween.Ease, tween.Overshoot, tween.Curve) = (ease, overshoot, null);
            return tween;
        }

        /// <summary>The curve gives the progress for a time from 0 to 1; it need not end at 1.</summary>
        public T Eased(Curve curve)
        {
            tween.Curve = curve;
            return tween;
        }

        /// <summary>Waits once, before the first loop.</summary>
        public T Delayed(float seconds)
        {
            tween.Delay = MathF.Max(0f, seconds);
            return tween;
        }

        /// <summary>Counts real time, and so goes on at time scale 0.</summary>
        public T Unscaled(bool unscaled = true)
        {
            tween.IsUnscaled = unscaled;
            return tween;
        }

        /// <summary><paramref name="count"/> is the number of plays in all; a way back counts as one.</summary>
        public T Looping(int count = Tween.Forever, LoopKind kind = LoopKind.Restart)
        {
            (tween.Loops, tween.LoopKind) = (count, kind);
            return tween;
        }

        /// <summary>
        /// For a screen's own show or hide: <see cref="Tween.KillAll"/>, as a change of world calls it, then ends it
        /// where it was going rather than leaving the screen half shown. Inside a sequence only the sequence's own counts.
        /// </summary>
        public T EndingOnKillAll()
        {
            tween.EndsOnKillAll = true;
            return tween;
        }

        /// <summary>What <see cref="Tween.KillOf"/> finds it by. The tween dies when that is destroyed.</summary>
        public T Targeting(object target)
        {
            tween.Target = target;
            return tween;
        }

        /// <summary>After the delay, before the start value is read.</summary>
        public T OnStart(Action call)
        {
            tween.Started += call;
            return tween;
        }

        public T OnUpdate(Action call)
        {
            tween.Updated += call;
            return tween;
        }

        public T OnPause(Action call)
        {
            tween.Paused += call;
            return tween;
        }

        public T OnComplete(Action? call)
        {
            tween.Completed += call;
            return tween;
        }

        /// <summary>However it ends: when killed, and after its completion.</summary>
        public T OnKill(Action call)
        {
            tween.Killed += call;
            return tween;
        }
    }
}
