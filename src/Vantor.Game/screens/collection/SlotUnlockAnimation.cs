/*
 * Shakes the cover for 0.55 seconds, shrinks it to nothing in 0.3, and then sets off particles and
 * a sound. The cover is left at scale zero and no end is reported, so TavvikButton waits a fixed
 * time that must cover these 0.85 seconds.
 */
namespace Vantor.UI;

/// <summary>Rattles the cover of a team slot and bursts it, in real time.</summary>
public sealed class SlotUnlockAnimation : Component
{
    private const float RattleSeconds = 0.55f, RattleDegrees = 12f, BurstSeconds = 0.3f;
    private const int Rattles = 16;

    internal Transform m_cover = null!;

    public void Play() => Tween.Sequence()
        .Append(m_cover.ShakeRotation(new(0f, 0f, RattleDegrees), RattleSeconds, Rattles))
        .Append(m_cover.TweenScale(0f, BurstSeconds).Eased(Ease.InBack))
        .AppendCallback(Burst)
        .Targeting(this)
        .Unscaled();

    private void Burst()
    {
        ParticleEffect.Named("ui-burst").AddTo(Transform, playOnEnable: true).DestroyWhenDone = true;
        SoundManager.Instance.PlaySound(SoundKeys.UI.ClaimBtn);
    }
}
