/*
 * Offers one type of buff for a video. OnStart dresses the button from the buff's asset and moves
 * it to the chip's place, and GetReward adds the buff and starts the despawn through the radial
 * lifetime.
 */
namespace Vantor;

/// <summary>Offers a buff, from the place where its chip will be.</summary>
public sealed class BuffClickAdBehaviour : AClickAdBehaviour
{
    internal RadialLifetimeFilled m_radialLifetimeFilled = null!;
    internal BuffType m_buffType;

    /// <summary>Tells the chip that shows next to skip its growing.</summary>
    public static bool buffRewarded { get; set; }

    public override bool CanSpawn() => !BuffManager.HasBuffOfType(m_buffType);

    public void Despawn() => m_radialLifetimeFilled.Despawn();

    protected override void OnStart()
    {
        var asset = ApplicationManager.assets.buffAssetDictionary[m_buffType];
        (m_rvButton.Text, m_rvButton.Icon) = (asset.name, asset.sprite);
        // Without a chip transform the button stays where it was created.
        if (MainSceneUIManager.Instance.GetPanel<GamePanel>().GetBuffTransform(m_buffType) is not { } chip) return;
        Transform.SetParent(chip.Parent, keepWorldPlace: false);
        // Comes right after the chip among its siblings: 4 for a chip at 3.
        Transform.SiblingIndex = chip.SiblingIndex + 1;
    }

    protected override void GetReward()
    {
        // Set before AddBuff, so that a chip shown in response to it already finds the flag.
        buffRewarded = true;
        float seconds = ApplicationManager.config.idleArcade.buffBaseTime;
        BuffManager.Instance.AddBuff(m_buffType, seconds, seconds, BuffManager.BuffMode.Additive);
        SoundManager.Instance.PlaySound(SoundKeys.UI.ClaimBtn);
        Despawn();
    }
}
