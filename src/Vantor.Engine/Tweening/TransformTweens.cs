/*
 * Builds tweens that read and write one transform through a pair of lambdas. Each is tied to the
 * transform as its target, which lets KillTweens find it and makes it die once the scene object is
 * destroyed. The start value is read when the tween begins, not when it is made, so a delayed
 * tween sets out from wherever the transform is by then.
 */
namespace Vantor.Engine;

/// <summary>Tweens of a transform, with the transform as their target.</summary>
public static class TransformTweens
{
    /// <summary>
    /// Swings per second, rounded up over the whole length and at least one: 0.25 seconds gives
    /// 2.5, so 3 swings.
    /// </summary>
    private const int DefaultVibrato = 10;

    extension(Transform self)
    {
        public Tween<Vector3> TweenPosition(Vector3 to, float seconds) =>
            Tween.To(() => self.Position, v => self.Position = v, to, seconds).Targeting(self);

        // X and Z are read again at each step, so something else may move the transform along them
        // meanwhile.
        public Tween<float> TweenPositionY(float to, float seconds) =>
            Tween.To(() => self.Position.Y, v => self.Position = self.Position with { Y = v }, to, seconds).Targeting(self);

        public Tween<Vector3> TweenLocalPosition(Vector3 to, float seconds) =>
            Tween.To(() => self.LocalPosition, v => self.LocalPosition = v, to, seconds).Targeting(self);

        public Tween<float> TweenLocalY(float to, float seconds) =>
            Tween.To(() => self.LocalPosition.Y, v => self.LocalPosition = self.LocalPosition with { Y = v }, to, seconds)
                .Targeting(self);

        public Tween<Vector3> TweenScale(Vector3 to, float seconds) =>
            Tween.To(() => self.LocalScale, v => self.LocalScale = v, to, seconds).Targeting(self);

        public Tween<Vector3> TweenScale(float to, float seconds) => self.TweenScale(new Vector3(to), seconds);

        public Tween<float> TweenScaleY(float to, float seconds) =>
            Tween.To(() => self.LocalScale.Y, v => self.LocalScale = self.LocalScale with { Y = v }, to, seconds).Targeting(self);

        // The setter takes out the parent's present rotation at each step, so the path holds in
        // the world even while the parent turns. An end rotation cannot tell 370 degrees from 10;
        // TweenTurn can.
        public Tween<Quaternion> TweenRotation(Quaternion to, float seconds) =>
            Tween.To(() => self.Rotation, v => self.Rotation = v, to, seconds).Targeting(self);

        public Tween<Quaternion> TweenLocalRotation(Quaternion to, float seconds) =>
            Tween.To(() => self.LocalRotation, v => self.LocalRotation = v, to, seconds).Targeting(self);

        /// <summary>Adds a turn about its own axes, in degrees, which may be more than a full one.</summary>
        public Tween TweenTurn(Vector3 angles, float seconds) => new Tween<Quaternion>(
            () => self.LocalRotation, v => self.LocalRotation = v, Quaternion.Identity, seconds,
            (from, _, t) => from * Quaternion.Euler(angles * t)).Targeting(self);

        public Tween PunchScale(float amount, float seconds, int vibrato = DefaultVibrato, float elasticity = 1f) =>
            self.PunchScale(new Vector3(amount), seconds, vibrato, elasticity);

        // The amount is added to the scale at the start. From 1 with an amount of 0.3 and three
        // swings, the peaks are near 1.3, 0.8 and 1.1, as each swing is a third weaker than the
        // first; an elasticity of 0 removes the dip below 1.
        public Tween PunchScale(Vector3 amount, float seconds, int vibrato = DefaultVibrato, float elasticity = 1f) =>
            Tween.Punch(() => self.LocalScale, v => self.LocalScale = v, amount, seconds, vibrato, elasticity).Targeting(self);

        public Tween PunchRotation(Vector3 amount, float seconds, int vibrato = DefaultVibrato, float elasticity = 1f) =>
            Tween.Punch(() => self.LocalEulerAngles, v => self.LocalEulerAngles = v, amount, seconds, vibrato, elasticity)
                .Targeting(self);

        // Strength is in degrees on each axis, scaled by a random direction for each swing.
        public Tween ShakeRotation(Vector3 strength, float seconds, int vibrato = DefaultVibrato) =>
            Tween.Shake(() => self.LocalEulerAngles, v => self.LocalEulerAngles = v, strength, seconds, vibrato).Targeting(self);

        // Tweens inside a sequence are not reached, only a sequence that has this transform as its
        // own target.
        public void KillTweens(bool complete = false) => Tween.KillOf(self, complete);
    }
}
