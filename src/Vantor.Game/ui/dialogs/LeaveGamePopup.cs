/*
 * Quits the application on accept, and makes the decline button close the pop-up as well, which
 * the base class leaves to its subclasses.
 */
namespace Vantor.UI;

/// <summary>Asks before quitting the game.</summary>
public sealed partial class LeaveGamePopup : AConfirmPopup
{
    public new MainSceneUIManager? UIManager => base.UIManager as MainSceneUIManager;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_declineButton.onClick += OnCloseButtonPressed;
    }

    protected override void OnAcceptButtonPressed() => ApplicationManager.Quit();
}
