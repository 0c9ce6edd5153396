/*
 * Builds the game-over dialog: a picture with spinning stars, the text and advice, a video button
 * and a link to decline. The two button fields set here are the ones that OnCreate wires up.
 */
using static Vantor.UI.Kit;

namespace Vantor;

public sealed partial class GameOverPopup
{
    protected override void BuildLayout() => this.Holds(Dialog(
        Stage(
            440f, Palette.Violet,
            Picture(Sprite.Named("fainted"), 340f).On(Anchor.Center, 0f, -30f),
            DizzyStar(84f, -170f, 110f), DizzyStar(64f, 10f, 160f), DizzyStar(76f, 180f, 100f)),
        Column(Inked(50f, "GameOver_Text").Wrapped(), Body("GameOver_Advice").Colored(Palette.Muted)).Gap(8f).Wide(),
        m_ReviveButton = VideoButton("GameOver_Revive").Width(640f).Shining().Named("ReviveBtn"),
        m_noThanksButton = LinkButton("GameOver_Decline").Width(DialogWidth).Named("NoThanksBtn").On(Anchor.Bottom, 0f, -90f),
        Ribbon(Title("GameOver_Title")).Colored(Palette.Red)));

    /// <summary>
    /// The size is passed to Spinning as well, so the three stars get 84, 64 and 76.
    /// </summary>
    private static Image DizzyStar(float size, float x, float y) =>
        Picture(Icons.Star, size).On(Anchor.Center, x, y).Spinning(size);
}
