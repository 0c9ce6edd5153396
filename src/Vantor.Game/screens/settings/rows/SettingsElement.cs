/*
 * Gives the settings rows a common frame and short names for the game's config, assets and saved
 * data. A row kind makes its icon and control in its own Build and hands them to BuildRow, which
 * adds the back and the caption and attaches the component.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

/// <summary>A row of the settings: an icon, a name and a control.</summary>
public class SettingsElement : Component
{
    protected const float IconSize = 76f;

    private const float RowHeight = 120f;

    private Image m_backColorImg = null!;

    protected static GameConfig.GameSettings gameConfig => ApplicationManager.config.game;
    protected static GameAssets gameAssets => ApplicationManager.assets;
    protected static GameDatas gameData => ApplicationManager.datas;

    /// <summary>
    /// Only works after BuildRow, which creates the back.
    /// </summary>
    public void SetBackColor(bool active) => m_backColorImg.SceneObject.SetActive(active);

    protected void BuildRow(string name, Component icon, Component control) => Row(
        m_backColorImg = Box(Shapes.Soft, Palette.Sand).Stretched(),
        icon,
        Inked(42f, $"Settings_{name}").Justified(TextAlign.Left).Wide(),
        control).Named(name).Gap(20f).Pad(new(20f, 0f)).Wide().Height(RowHeight).With(this);
}
