/*
 * Tests the team bar: the prompt on each creature's entry, the order of entries, the empty and
 * unlockable slots, and the tutorial finger. StartWith builds a game with fixed slot rules and a
 * chosen team, after which tests change money, health or levels and read the bar back. Entries
 * gives the order of the bar's child objects, while tavvikContainerList follows the team, and the
 * two can differ. Videos are either skipped or watched, and a reward is expected just for a
 * watched one.
 */
using Vantor.Scene.MainScene.UI;
using Vantor.UI;
using static Vantor.TavvikContainerState;

namespace Vantor.Game.Tests;

public class TeamBarTests
{
    private static GameDatas Datas => ApplicationManager.datas;

    [Fact]
    public void An_entry_prompts_for_the_most_pressing_action()
    {
        using var game = StartWith(creatures: 2);
        var entry = game.TeamBar.tavvikContainerList[0];
        Assert.Equal(Nothing, entry.StateIndex);
        game.GiveSoft(1_000_000);
        Assert.Equal(LevelUp, entry.StateIndex);
        ApplicationManager.SetCurrency(Currency.Type.Soft, 0);
        Assert.Equal(Nothing, entry.StateIndex);

        game.GiveSoft(1_000_000);
        // Creatures start at level 1, so a first evolving level of 5 takes four calls. The other
        // creature stays at level 1 and keeps its level-up prompt.
        for (int level = 1; level < entry.family.levelToEvolveList[0]; level++) Datas.LevelUpTavvik(entry.family);
        game.GiveSoft(1);
        // Money for a level is still there, so this shows that evolving takes precedence over
        // levelling up.
        Assert.Equal([Evolve, LevelUp], States(game));

        // The same entry object takes on the evolved form and, with the evolution done, falls back
        // to the level-up prompt.
        var evolved = Datas.EvolveTavvik(entry.family);
        Assert.Same(evolved, entry.currentTavvikInfos);
        Assert.Equal(LevelUp, entry.StateIndex);

        // A fallen creature's revive prompt outranks the rest even with money at hand, and its
        // entry keeps its place until it is revived.
        entry.currentTavvik.Health = 0f;
        game.GiveSoft(1).Wait(seconds: 1);
        Assert.Equal([Revive, LevelUp], States(game));
    }

    [Fact]
    public void A_card_leads_to_the_upgrade_popup_and_after_a_video_to_evolving()
    {
        using var game = StartWith(creatures: 1).GiveSoft(1_000_000);
        var (ui, family) = (MainSceneUIManager.Instance, game.Team[0].tavvikFamilyInfos);

        game.Tap("TeamLevelUpBtn").Wait(seconds: 1).Tap("UpgradePopup/LevelUpBtn");
        Assert.Equal(2, game.Team[0].level);
        Assert.Contains(game.TeamBar.SceneObject.GetAllInChildren<Label>(), label => label.Text == "2");
        // The upgrade pop-up stays open after a level is bought, so it has to be closed before the
        // bar can be tapped again.
        ui.CloseActivePopup(forceClose: true);

        // The creature is already at level 2, so the loop takes it at least to its evolving level,
        // and the entry offers evolving instead.
        for (int level = 1; level < family.levelToEvolveList[0]; level++) Datas.LevelUpTavvik(family);
        game.Wait(seconds: 1).Tap("TeamEvolveBtn").SkipAd().Wait(seconds: 0.5f);
        Assert.Null(ui.ActivePopup);
        game.Tap("TeamEvolveBtn").WatchAd();
        Assert.IsType<EvolvePopup>(ui.ActivePopup);
    }

    [Fact]
    public void Only_a_watched_video_revives_and_the_entry_moves_to_the_end()
    {
        using var game = StartWith(creatures: 2);
        // Remembered before the fall, because a fallen creature leaves the team list and could not
        // be read from it afterwards.
        var fallen = game.Team[0].tavvikInfos;
        game.Team[0].Health = 0f;

        game.Wait(seconds: 1).Tap("TeamReviveBtn").SkipAd().Wait(seconds: 0.5f);
        Assert.Single(game.Team);

        game.Tap("TeamReviveBtn").WatchAd().Wait(seconds: 0.5f);
        Assert.Equal([Nothing, Nothing], States(game));
        Assert.Same(fallen, Entries(game)[1].currentTavvikInfos);
        Assert.Equal(1f, Entries(game)[1].currentTavvik.healthRatio);
    }

    /// <summary>
    /// At 0.1 seconds the death animation is still running, and at 1 second it is over. Both must
    /// end with one entry per creature.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(1f)]
    public void A_revival_during_or_after_the_death_animation_leaves_no_stale_entry(float seconds)
    {
        using var game = StartWith(creatures: 3);
        // The last creature falls first. A fallen one leaves the team, so starting with index 0
        // would shift the others and make index 2 invalid.
        game.Team[2].Health = 0f;
        game.Team[0].Health = 0f;

        game.Wait(seconds).Player.ReviveTavvikTeam();
        game.Wait(seconds: 1);

        Assert.Equal(3, Entries(game).Count);
        // Compares the creatures themselves, so an entry still bound to a former member would fail
        // even if the count were right.
        Assert.Equal(game.Team, game.TeamBar.tavvikContainerList.Select(entry => entry.currentTavvik));
        Assert.False(game.CanTap("TeamReviveBtn"));
    }

    [Fact]
    public void The_bar_follows_a_changed_team_and_a_restart()
    {
        using var game = StartWith(creatures: 3, caught: 4);
        var families = GameContent.assets.tavvikFamilyInfosList;
        game.Team[1].Health = 0f;
        // The fallen creature's family is expected here too, so its portraits remain ready while
        // it can be revived.
        Assert.True(FormsOf(families[0], families[1], families[2]).SetEquals(ModelSprite.KeptReady));

        Datas.UpdateTavvikTeam([families[3], families[2]]);
        game.Frames(2);
        // The team is now families 3 and 2. Family 2 keeps its existing entry and family 3 is
        // added after it, so the children read 2, 3 while the list follows the team with 3, 2.
        Assert.Equal([2, 3], Entries(game).Select(entry => entry.family.index));
        Assert.Equal([3, 2], game.TeamBar.tavvikContainerList.Select(entry => entry.family.index));

        // The upgrade pop-up shows every form of a member's family, so those portraits are drawn ahead.
        Assert.True(FormsOf(families[3], families[2]).SetEquals(ModelSprite.KeptReady));

        // A restart builds the bar afresh from the save, so the children then match the team
        // order.
        Assert.Equal([3, 2], Entries(game.Restart()).Select(entry => entry.family.index));
    }

    /// <summary>
    /// With a team of one, objective 1 shows one empty slot fewer than are owned, and objective 0
    /// shows none. The next slot needs 3, 4, 5 or 6 catches. Owning 2 with 5 caught would cover
    /// three more, yet one is offered. Owning 3 with 3 caught falls short of 4, and owning 6 is the
    /// maximum.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 3, 0, 0)]
    [InlineData(1, 1, 2, 1, 0)]
    [InlineData(1, 5, 2, 1, 1)]
    [InlineData(1, 5, 3, 2, 1)]
    [InlineData(1, 3, 3, 2, 0)]
    [InlineData(1, 9, 6, 5, 0)]
    public void Owned_slots_show_and_at_most_one_to_unlock(int objective, int caught, int owned, int empty, int unlockable)
    {
        using var game = StartWith(creatures: 1, caught, objective);
        Datas.nbrTeamSlot = owned;
        game.Frames(2);

        var buttons = game.TeamBar.SceneObject.GetAllInChildren<Control>();
        Assert.Equal(empty, buttons.Count(button => button.SceneObject.Name == "EmptySlotBtn"));
        Assert.Equal(unlockable, buttons.Count(button => button.SceneObject.Name == "UnlockSlotBtn"));
        // Even the fullest bar must fit: each button has to be tappable and end within the right
        // edge of the screen.
        Assert.All(buttons, button => Assert.True(game.CanTap(button) && button.RectTransform.WorldRect.Max.X <= Screen.Size.X));
    }

    [Fact]
    public void A_slot_can_be_asked_for_again_after_a_refused_or_skipped_video()
    {
        using var game = StartWith(creatures: 2, caught: 3, objective: 1);
        ApplicationManager.config.application.enableAds = false;
        // With ads switched off the request is refused. The button must still respond once they
        // are back on.
        game.Tap("UnlockSlotBtn").Frames(2);
        ApplicationManager.config.application.enableAds = true;

        game.Tap("UnlockSlotBtn").SkipAd().Wait(seconds: 0.5f);
        Assert.Equal(2, Datas.nbrTeamSlot);
        game.Tap("UnlockSlotBtn").WatchAd();
        Assert.Equal(3, Datas.nbrTeamSlot);
        // Paid for with a video, the slot is saved before any creature goes in.
        game.Wait(seconds: 1.5f);
        Assert.Equal(3, game.SaveOnDisk.nbrTeamSlot);
    }

    [Fact]
    public void The_finger_waits_for_an_entry_and_picks_the_first_of_the_lowest()
    {
        using var game = HeadlessGame.Start();
        var names = GameContent.assets.starterTavviks.Select(species => species.name).ToArray();
        // The finger is requested while the team is empty, so it has to wait and settle on the
        // first entry that arrives.
        LevelUpTavvikObjectiveInfo.IndicatorLevelUpAsked = true;
        game.TeamBar.ShowTutorialFinger();

        // The level 3 creature joins first and gets the finger, which stays there although lower
        // ones follow.
        game.WithTeam(level: 3, names[0]).WithTeam(level: 2, names[1], names[2]);
        Assert.Equal([true, false, false], Fingers());

        // A new request with the team complete compares levels 3, 2 and 2 and picks the first of
        // the two lowest, at index 1.
        LevelUpTavvikObjectiveInfo.IndicatorLevelUpAsked = true;
        game.TeamBar.ShowTutorialFinger();
        game.Frames(1);
        Assert.Equal([false, true, false], Fingers());

        IEnumerable<bool> Fingers() =>
            Entries(game).Select(entry => entry.Transform.Children.Any(child => child.SceneObject.Name == "TutorialFinger"));
    }

    /// <summary>
    /// The caught figure is a total that includes the team: 2 creatures and 3 caught add one more
    /// to the collection. When it is not above the team size, the range is empty and nothing is
    /// added.
    /// </summary>
    private static HeadlessGame StartWith(int creatures, int caught = 0, int objective = 0)
    {
        // Slot rules and objective are set before the team is made, so the bar is filled under
        // them: 2 slots at least, 6 at most, and the third needs 3 catches.
        var game = HeadlessGame.Start();
        var settings = ApplicationManager.config.quorrel;
        (settings.minMaxTavvikEquiped, settings.countToUnlockTeamSlot) = (new(2, 6), [3, 4, 5, 6]);
        Datas.ObjectiveIndex = objective;
        var species = GameContent.assets.tavvikFamilyInfosList.Select(family => family.familyMemberList[0]).ToList();
        game.WithTeam(level: 1, [.. species.Take(creatures).Select(member => member.name)]);
        foreach (var member in species.Take(creatures..caught)) Datas.AddTavvikToCollection(member, level: 1);
        return game.Wait(seconds: 0.6f);
    }

    private static List<TavvikContainer> Entries(HeadlessGame game) =>
        game.TeamBar.SceneObject.GetAllInChildren<TavvikContainer>();

    private static IEnumerable<TavvikContainerState> States(HeadlessGame game) => Entries(game).Select(entry => entry.StateIndex);

    /// <summary>
    /// Collects the portraits of each form in the given families. Icons that are null or of another
    /// type are left out, and the set makes order irrelevant.
    /// </summary>
    private static HashSet<ModelSprite> FormsOf(params TavvikFamilyInfos[] families) =>
        [.. families.SelectMany(family => family.familyMemberList).Select(form => form.icon).OfType<ModelSprite>()];
}
