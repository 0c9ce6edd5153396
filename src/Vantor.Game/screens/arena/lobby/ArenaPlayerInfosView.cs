/*
 * Shows the player's name, rank, score and avatar, and handles the editing of the name. A tap on
 * the name runs OnClickInput, typing passes through EditName, and the end of editing reaches
 * SetName, which stores a valid name or brings back the old one. The avatar and leaderboard
 * buttons only raise events for the owner.
 */
namespace Vantor.UI;

/// <summary>The player's card in the lobby, where the name is typed and the avatar and the leaderboard are reached.</summary>
public sealed partial class ArenaPlayerInfosView : Component
{
    private readonly Color m_playerNameColorOnEdit = Palette.Gold;
    private PushButton m_leaderboardBtn = null!, m_avatarBtn = null!, m_inputNameBtn = null!;
    private Label m_playerRankLabel = null!, m_playerEloLabel = null!;
    private ArenaAvatarDisplay m_playerAvatar = null!;
    private TextField m_playerNameInputField = null!;

    public event Action? OnOpenLeaderboard;
    public event Action? OnOpenAvatarSelection;

    private static GameDatas datas => ApplicationManager.datas;

    public static bool IsNameValid(string? name) => !string.IsNullOrWhiteSpace(name);

    public void Init()
    {
        // Writes the capitals back to the stored name as well as to the field, but does not save;
        // SetName is what saves.
        m_playerNameInputField.Text = datas.playerName = datas.playerName.ToUpperInvariant();
        m_playerEloLabel.Text = RankManager.GetReadableElo(datas.playerElo);
        m_playerRankLabel.Text = ArenaKit.RankText(RankManager.GetRankFromElo(datas.playerElo));
        m_playerAvatar.AvatarIndex = datas.arenaPlayerIconID;
    }

    public void OnClickInput()
    {
        m_playerNameInputField.Focus();
        // Emptying the field loses nothing, as the stored name stays until SetName accepts a new
        // one.
        m_playerNameInputField.Text = "";
        m_playerNameInputField.Label.Color = m_playerNameColorOnEdit;
    }

    /// <summary>
    /// Sets the text from within the field's own change event. Upper-casing a second time gives the
    /// same text, so "bob" settles at "BOB" after one step.
    /// </summary>
    public void EditName(string name) => m_playerNameInputField.Text = name.ToUpperInvariant();

    public void SetName(string name)
    {
        if (IsNameValid(name))
        {
            datas.playerName = name.ToUpperInvariant();
            ApplicationManager.SaveGameDatas();
        }
        // Runs for valid and blank names alike: after "bob" the field shows the newly stored
        // "BOB", after "  " it shows the name from before.
        EditName(datas.playerName);
        m_playerNameInputField.Label.Color = Palette.White;
    }

    public void SetButtonsInteractable(bool interactable)
    {
        // Ends an edit in progress before the buttons are locked, so that no typing goes on behind
        // a locked card.
        if (!interactable) m_playerNameInputField.EndEditing();
        m_avatarBtn.isInteractable = m_inputNameBtn.isInteractable = m_leaderboardBtn.isInteractable = interactable;
    }

    /// <summary>
    /// Writes the same flag as SetButtonsInteractable, so for the leaderboard button the later of
    /// the two calls decides.
    /// </summary>
    public void SetInternetReachableState(bool reachable) => m_leaderboardBtn.isInteractable = reachable;

    protected override void OnCreate()
    {
        m_leaderboardBtn.onClick += () => OnOpenLeaderboard?.Invoke();
        m_avatarBtn.onClick += () => OnOpenAvatarSelection?.Invoke();
        m_inputNameBtn.onClick += OnClickInput;
        m_playerNameInputField.EditingEnded += SetName;
        m_playerNameInputField.TextChanged += EditName;
        EditName(datas.playerName);
    }
}
