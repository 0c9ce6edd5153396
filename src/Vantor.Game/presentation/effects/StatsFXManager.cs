/*
 * StartFX splits each statistic's gain into several texts and starts one Throw routine for attack
 * and one for defence, which run side by side. Throw makes its labels one by one under the given
 * transform, with a short random gap between them. Each label gets three independent tweens, to
 * rise, grow and fade, and the end of the rise destroys it.
 */
namespace Vantor;

/// <summary>Throws "+n" texts over the two statistics of a creature that has gained a level, in real time.</summary>
public sealed class StatsFXManager : Component
{
    private const float RiseSeconds = 3f;
    private const float GrowSeconds = 1f;
    private const float GrowOvershoot = 5.5f;
    private const float FadeSeconds = 1.5f;
    private const float ShortestGap = 0.01f;
    private const float LongestGap = 0.04f;
    private const int SignificantDigits = 3;
    private const int Decimals = 2;

    /// <summary>Makes one text under a parent.</summary>
    internal Func<Transform, Label> m_textPrefab = EffectsTemplate.StatText;

    internal float m_upForce = 320f;
    internal float m_startOffset = 70f;
    internal Transform m_atkTransform = null!;
    internal Transform m_defTransform = null!;

    public void StartFX(float differenceBetweenAttackStats, float differenceBetweenDefenseStats)
    {
        // At least one, so that a configured 0 does not become a division by zero below.
        int count = Math.Max(1, ApplicationManager.config.quorrel.nbrOfParticulesInStatsFX);
        float attackShare = MathF.Round(differenceBetweenAttackStats / count);
        // A share below 2 becomes one "+1" for each point gained. With a count of 10, a gain of 12
        // has a share of 1 and throws twelve "+1"; a gain of 50 throws ten "+5". Shares are
        // rounded, so the texts need not add up to the gain: 54 also throws ten "+5".
        StartRoutine(attackShare < 2f
            ? Throw(1f, Maths.RoundToInt(differenceBetweenAttackStats), m_atkTransform)
            : Throw(attackShare, count, m_atkTransform));
        StartRoutine(Throw(MathF.Round(differenceBetweenDefenseStats / count), count, m_defTransform));
    }

    private IEnumerator Throw(float value, int count, Transform parent)
    {
        string text = "+" + MathHelper.ConvertToEngineeringNotation((ulong)value, SignificantDigits, Decimals);
        for (int i = 0; i < count; i++)
        {
            var label = m_textPrefab(parent);
            var place = label.Transform;
            label.Text = text;
            place.LocalPosition = (Rng.Decor.InsideUnitCircle * m_startOffset).ToVector3();
            place.TweenLocalY(place.LocalPosition.Y + m_upForce, RiseSeconds).Unscaled()
                .OnKill(() => label.SceneObject.Destroy());
            // From makes the tween start at 0 and end at the scale the label was made with, which
            // OutBack overshoots before settling.
            place.TweenScale(0f, GrowSeconds).From().Eased(Ease.OutBack, GrowOvershoot).Unscaled();
            // The text is invisible after 1.5 seconds, but its object stays until the rise ends at
            // 3.
            label.TweenAlpha(0f, FadeSeconds).Unscaled();
            yield return Wait.RealSeconds(Rng.Decor.Range(ShortestGap, LongestGap));
        }
    }
}
