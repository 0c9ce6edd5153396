namespace Vantor;

/// <summary>The little swell with which something in the world says that it is ready again.</summary>
internal static class BopAnimation
{
    private const float Swell = 1.2f, Seconds = 0.25f;

    public static Sequence Swelling(Transform target, Vector3 baseScale, Action? atLargest = null)
    {
        var sequence = Tween.Sequence().Append(target.TweenScale(baseScale * Swell, Seconds));
        if (atLargest is not null) sequence.AppendCallback(atLargest);
        return sequence.Append(target.TweenScale(baseScale, Seconds));
    }

    public static void PlaySound(Vector3 position) =>
        SoundManager.Instance.PlaySound(SoundKeys.Sfx.Bop, PlaySoundOptions.ThreeDimensional with { Location = position });
}
