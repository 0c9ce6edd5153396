/*
 * Loads the themes from themes.json and checks them against the configuration, whose selected
 * theme is an index into them.
 */
namespace Vantor;

internal sealed class ThemesTopic() : ContentTopic("themes.json")
{
    public override void Read() => assets.themes = ReadFile<ThemeProfile[]>();

    public override void Check()
    {
        int selected = config.theme.selectedTheme;
        Require(assets.themes.Length > 0, "", "there is no theme");
        // With 3 themes the highest selection is 2, and Automatic is the lowest.
        Require(
            selected >= GameConfig.ThemeSettings.Automatic && selected < assets.themes.Length,
            "",
            $"there is no theme {selected}");
        Require(
            config.theme.levelCountBeforeNewTheme >= 1, "", "the configuration's levelCountBeforeNewTheme must be at least 1");
    }
}
