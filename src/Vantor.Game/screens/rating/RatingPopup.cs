/*
 * Offers a like and a dislike button over the same mascots as the star prompt. Both prompts share
 * the saved counter ratingPromptUsed. While this one is up, the banner is hidden and the joystick
 * stopped, and OnDisable restores both.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

/// <summary>The plainer rating prompt: like or dislike.</summary>
public sealed class RatingPopup : AUIPopup
{
    public void ClosePopup() => Close();

    public void YesRateButtonPressed()
    {
        // NeverAskAgain is -1, so counting on from it would give 0 and read as a player never
        // asked before.
        if (gameData.ratingPromptUsed != RateMePopup.NeverAskAgain) gameData.ratingPromptUsed++;
    }

    public void OnBackAction() => OutsideServices.current.Rating.PressNeutralButton();

    protected override void BuildLayout() => this.Holds(Dialog(
        RateMePopup.Mascots(),
        Inked(50f, "Rating_LikeQuestion").Wrapped(),
        Row(
            TextButton("Rating_Dislike", ClosePopup).Named("NoLikeBtn").Colored(Palette.Blue).Wide(),
            TextButton("Rating_Like", YesRateButtonPressed, Icons.Heart).Named("YesLikeBtn").Wide()).Wide(),
        Ribbon(Title("Rating_Title")).Colored(Palette.Gold)));

    protected override void OnTakeOver()
    {
        UIManager.sceneManager.HideBanner();
        InputManager.StopJoystickInput();
    }

    protected override void OnDisable()
    {
        UIManager.sceneManager.ShowBanner();
        InputManager.RestartJoystickInput();
        base.OnDisable();
    }
}
