/*
 * Passes each GameManager.onLevelLoaded on to the listeners of onSetupTheme, with the current
 * theme. The event is static, so listeners have to unsubscribe when they are destroyed.
 */
namespace Vantor;

/// <summary>Announces the visual theme after every level load.</summary>
public sealed class ThemeManager : Component
{
    public static event Action<ThemeProfile>? onSetupTheme;

    public void SetupTheme() => onSetupTheme?.Invoke(ApplicationManager.assets.theme);

    protected override void OnCreate() => GameManager.onLevelLoaded += SetupTheme;

    protected override void OnDestroy() => GameManager.onLevelLoaded -= SetupTheme;
}
