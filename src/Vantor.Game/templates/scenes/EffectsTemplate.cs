/*
 * Builds the main scene's effect objects and the label for a statistic's gain. Build puts the
 * effect manager, the spawner and the theme manager on one object that stays inactive until all
 * three are wired. It reads the application singleton, which must already exist.
 */
namespace Vantor;

/// <summary>The main scene's effect services.</summary>
internal static class EffectsTemplate
{
    private const float StatTextSize = 64f;
    private const float StatTextOutline = 0.12f;

    public static void Build(Transform parent, ScreenShakeHelper shake)
    {
        var effects = new SceneObject("Effects", parent, active: false);
        effects.Add(new FXManager
        {
            m_confettiEffect = ParticleEffect.Named("camera-confetti"),
            m_smokeEffect = ParticleEffect.Named("smoke"),
            m_splashEffect = ParticleEffect.Named("splash"),
            m_waterLevel = new Water().Level,
            m_screenShake = shake,
            m_gdprPopup = ApplicationManager.singleton.m_GDPRPopup,
        });
        // The two lists are matched by position: a key and its effect share an index because both
        // come from the same collection.
        effects.Add(new FxSpawner { keys = [.. ParticleEffect.All.Keys], effects = [.. ParticleEffect.All.Values] });
        effects.Add<ThemeManager>();
        effects.SetActive(true);
    }

    /// <summary>One of the numbers that fly up from a statistic.</summary>
    public static Label StatText(Transform parent) => SceneObject.Widget("StatGain", parent)
        .Add(new Label { FontSize = StatTextSize, Outline = StatTextOutline, Color = Color.Hex("#7dff5e") });
}
