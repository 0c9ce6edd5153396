/*
 * Tests the wardrobe, where the player buys, unlocks by video and wears hats, hair, bags and skin
 * types, and where the team and camera make room for it. Most tests chain EnterWardrobe, OpenTab
 * and taps, then compare three things: the choice stored in the game's data, the buttons on the
 * panel, and the pieces active on the character, which Wears looks up by name. Several act while a
 * page is still being built or a tween is running, so their frame counts and the order of their
 * calls matter. The last theory needs no panel and calls ShareOut directly to check how items are
 * spread over pages.
 */
using Vantor.UI;
using static Vantor.UnlockableContentType;

namespace Vantor.Game.Tests;

public sealed class WardrobeTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start().WithStarter().WithoutObjectives();

    private static GameDatas Datas => ApplicationManager.datas;

    private CollectionPanel Panel => _game.Wardrobe;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_bought_hat_is_worn_at_once_and_after_a_restart_and_comes_off_again()
    {
        // Without coins the purchase fails, and tapping a hat that is not owned does not put it
        // on.
        _game.EnterWardrobe().OpenTab(HAT).Tap("BuyBtn").Tap(_game.ItemButton("hat-cap"));
        Assert.Equal(0, Datas.currentSkinsBoughtAmount);
        Assert.True(Wears("hat-default"));

        // Gives exactly the price, so the balance must end at 0. Which hat is bought is left to
        // chance, so the test reads it back from the data.
        _game.GiveSoft(Datas.currentSkinPrice).OpenTab(HAIR).OpenTab(HAT).Tap("BuyBtn").Wait(seconds: 1.5f);
        var hat = Datas.GetCurrentUnlockableContent(HAT);
        Assert.Equal((0ul, ClaimType.Shop), (_game.Soft, hat.claimType));
        Assert.NotNull(hat.model);
        Assert.True(Wears(hat.name));
        Assert.Contains(_game.Wardrobe.SceneObject.GetAllInChildren<Label>(), label => label.Text == hat.displayName);
        // Analytics receives the display name with underscores in place of spaces.
        Assert.Equal(hat.displayName.Replace(' ', '_'), _game.Analytics.Events("skin_bought_unlock").Single()["skin_name"]);

        _game.Restart().EnterWorld();
        Assert.True(Wears(hat.name));
        _game.EnterWardrobe().OpenTab(HAT).Tap(_game.ItemButton("hat-default"));
        Assert.False(Wears(hat.name));
        Assert.True(Wears("hair-default"));
    }

    [Fact]
    public void Buying_a_tab_empty_turns_to_each_item_and_then_charges_nothing()
    {
        _game.GiveSoft(100_000).EnterWardrobe().OpenTab(HAT);
        var pages = new HashSet<bool>();
        for (int left = Datas.RandomUnlockableContentRemainingCount(HAT); left > 0; left--)
        {
            // The panel refuses clicks until it has turned to the new item and marked it, so the
            // next purchase has to wait.
            _game.Tap("BuyBtn").WaitUntil(() => Panel.CanClick);
            Assert.Single(Panel.Buttons, button => button.IsEquiped);
            Assert.Equal(left - 1, Datas.RandomUnlockableContentRemainingCount(HAT));
            // LeftBtn is available only past the first page. Both values in the set show that
            // purchases turned to an item on the first page and to one on a later page.
            pages.Add(_game.CanTap("CollectionPanel/LeftBtn"));
        }
        Assert.Equal(2, pages.Count);

        ulong kept = _game.Soft;
        Assert.False(_game.CanTap("BuyBtn"));
        // Calls the handler directly, past the button that can no longer be tapped, since the
        // handler too must refuse to charge for an empty tab.
        Panel.OnClickBuyBtn();
        Assert.Equal(kept, _game.Soft);
    }

    [Fact]
    public void A_tab_chosen_while_a_bought_item_waits_for_its_page_leaves_it_worn_and_no_other_item_on()
    {
        _game.GiveSoft(100_000).EnterWardrobe().OpenTab(HAIR);
        int left = Datas.RandomUnlockableContentRemainingCount(HAT);

        // Bought while its page is still being built, the item waits for it. The end of the panel's own opening can let
        // the player choose another tab meanwhile.
        _game.Tap($"Tab{(int)HAT}Btn").Tap("BuyBtn");
        Panel.UpdateFilter((int)HAIR);
        _game.Wait(seconds: 2f);

        Assert.True(Panel.CanClick);
        Assert.Equal(left - 1, Datas.RandomUnlockableContentRemainingCount(HAT));
        // The panel must end on the tab chosen last, although the hat was bought for the other
        // one.
        Assert.All(Panel.Buttons, button => Assert.Equal(HAIR, button.Content.unlockableContentType));
        var hat = Datas.GetCurrentUnlockableContent(HAT);
        Assert.True(hat.name != "hat-default" && Datas.IsContentUnlocked(hat) && Wears(hat.name));
        // The waiting hat must not turn into a choice on the hair page that replaced its own.
        Assert.Equal("hair-default", Datas.GetCurrentUnlockableContent(HAIR).name);
    }

    [Fact]
    public void Closing_while_a_bought_item_waits_for_its_page_lets_no_tap_through()
    {
        _game.GiveSoft(100_000).EnterWardrobe().OpenTab(HAIR).Tap($"Tab{(int)HAT}Btn").Tap("BuyBtn");
        Panel.UpdateFilter((int)HAIR);
        _game.Tap("CollectionPanel/CloseBtn");
        // Steps one frame at a time until the panel is gone, so even a single clickable frame
        // during the closing fails the test.
        for (int frame = 0; Panel.SceneObject.IsActive; frame++, _game.Frames(1)) Assert.False(Panel.CanClick, $"Frame {frame}");
    }

    [Fact]
    public void A_bought_item_whose_tab_comes_back_on_another_page_stays_worn_and_unmarked_there()
    {
        _game.GiveSoft(100_000).EnterWardrobe().OpenTab(HAIR);
        // The left arrow is inactive on the first page, so its state tells the page. The search
        // has to include inactive objects to find it there.
        bool OnSecondPage() => Panel.SceneObject.GetAllInChildren<PushButton>(includeInactive: true)
            .Single(button => button.SceneObject.Name == "LeftBtn").SceneObject.IsActive;

        // Until one is bought from the second page, which is then built while the purchase waits.
        for (_game.Tap($"Tab{(int)HAT}Btn").Tap("BuyBtn"); !OnSecondPage(); _game.Tap($"Tab{(int)HAT}Btn").Tap("BuyBtn"))
        {
            _game.WaitUntil(() => Panel.CanClick).OpenTab(HAIR);
        }
        Panel.UpdateFilter((int)HAIR);
        // Going away and back returns the hat tab to its first page, while the bought item belongs
        // to the second.
        Panel.UpdateFilter((int)HAT);
        _game.Wait(seconds: 2f);
        var hat = Datas.GetCurrentUnlockableContent(HAT);

        Assert.True(Wears(hat.name) && !OnSecondPage());
        Assert.DoesNotContain(Panel.Buttons, button => button.Content == hat);
        // With the worn hat on another page nothing here is marked, so EquipBtn must leave the
        // choice alone.
        _game.Tap("EquipBtn");
        Assert.Same(hat, Datas.GetCurrentUnlockableContent(HAT));
    }

    [Fact]
    public void The_arrows_still_work_after_a_page_without_common_items()
    {
        _game.EnterWardrobe().OpenTab(HAT);
        var first = Panel.Buttons.Select(button => button.Content).ToList();
        _game.Tap("CollectionPanel/RightBtn").Wait(seconds: 0.4f);
        Assert.DoesNotContain(Panel.Buttons, button => button.Content.rarity == Rarity.Common);
        Assert.False(_game.CanTap("CollectionPanel/RightBtn"));
        _game.Tap("CollectionPanel/LeftBtn").Wait(seconds: 0.4f);
        // Going back must restore the same items in the same order.
        Assert.Equal(first, Panel.Buttons.Select(button => button.Content));
    }

    [Fact]
    public void Every_video_counts_and_a_half_paid_item_cannot_be_worn()
    {
        _game.EnterWardrobe().OpenTab(BAGS);
        var wings = _game.ItemButton("bags-dragon");
        Assert.Equal(3, wings.Content.itemRVCountPrice);
        // One video counts and the skipped one does not, leaving the item at 1 of 3, so EquipBtn
        // has no effect.
        _game.Tap(wings).WatchAd().SkipAd().Wait(seconds: 0.5f).Tap("EquipBtn");
        Assert.False(wings.IsEquiped);

        // The player must not walk while the wardrobe is open. HoldKeys without arguments lets go
        // of the key.
        var stood = _game.Player.Transform.Position;
        _game.HoldKeys(Key.Left).Wait(seconds: 0.5f).HoldKeys();
        Assert.True(Vector3.Distance(stood, _game.Player.Transform.Position) < 0.01f);

        _game.Tap(wings).WatchAd().WatchAd().Wait(seconds: 1.5f);
        Assert.True(Wears("bags-dragon"));
        // One event for each of the three videos watched, none for the one skipped.
        Assert.Equal(3, _game.Analytics.Events("skin_rv_unlock").Count);
        Assert.True(Panel.CanClick);
    }

    [Fact]
    public void A_premium_item_is_free_and_closing_gives_the_game_back()
    {
        _game.EnterWardrobe().OpenTab(SKIN_TYPE).Tap(_game.ItemButton("skin-type-cocoa"));
        // Waits past the idle limit, because standing in the wardrobe must not count as being
        // away.
        _game.Wait(seconds: ApplicationManager.config.game.timeBeforeAfkInSeconds + 1f);
        Assert.False(_game.Player.SceneObject.GetInChildren<PlayerAFK>()!.IsAFK);
        Assert.True(_game.Player.cantWatchAds);

        _game.Tap("CollectionPanel/CloseBtn").Wait(seconds: 1.5f);
        Assert.False(Panel.SceneObject.IsActive || _game.Player.cantWatchAds);
        // Walking to the spawn point shows that the player has control again.
        _game.WalkTo(_game.Map.spawnPoint!).Restart().EnterWorld();
        Assert.True(Wears("skin-type-cocoa"));
    }

    [Fact]
    public void The_team_stands_aside_in_a_line_out_to_each_side_and_none_nearer_the_camera()
    {
        _game.WithTeam(level: 5, "brazzik", "tubbin", "plippin").EnterWardrobe();
        var owner = _game.Player.Transform.Position;
        var places = _game.Team.Select(member => member.targetTransform.Position - owner).ToList();
        // Three added creatures and the starter make four.
        Assert.Equal(4, places.Count);
        Assert.All(places, place => Assert.True(MathF.Abs(place.Z) < 0.01f && MathF.Abs(place.X) > 2.9f, $"{place}"));
        foreach (var side in places.GroupBy(place => MathF.Sign(place.X)))
        {
            var distances = side.Select(place => MathF.Abs(place.X)).Order().ToList();
            // Pairs each distance with the next larger one on the same side, so neighbours stand
            // more than 1 apart. A side with a single creature yields no pair and passes.
            Assert.All(distances.Zip(distances.Skip(1)), pair => Assert.True(pair.Second - pair.First > 1f));
        }
    }

    [Fact]
    public void A_change_of_world_while_it_opens_leaves_it_whole_and_closable()
    {
        _game.EnterWardrobe().OpenTab(HAT).Tap("CollectionPanel/CloseBtn").Wait(seconds: 1.5f);
        SceneTree.Find<CollectionInteractBehaviour>()!.InvokeCollectionOpenEvent();

        // Leaving a world kills every tween, as the pad may fire while the screen covers for a journey. The first tab
        // rises again and the last one chosen sinks back meanwhile.
        _game.Frames(3);
        Tween.KillAll();
        _game.Wait(seconds: 1);
        Assert.All(Panel.m_containerMoveArray, container => Assert.Equal(1f, container.m_canvasGroup!.Alpha));
        foreach (var tab in Panel.SceneObject.GetAllInChildren<CollectionTabBtn>())
        {
            bool current = tab.tabIndex == 0;
            // The current tab stands 22 units up without a veil, and the others lie at 0 under a
            // full one. A killed tween that left its value halfway would show here.
            Assert.Equal((current ? 22f : 0f, current ? 0f : 1f), (tab.m_graphicRectTfm.AnchoredPosition.Y, tab.m_blackVeilImg.Alpha));
        }
        _game.Tap("CollectionPanel/CloseBtn").Wait(seconds: 1.5f);
        Assert.False(Panel.SceneObject.IsActive);
    }

    [Fact]
    public void Under_a_hat_only_the_locks_of_the_chosen_hair_show()
    {
        Datas.UnlockContent(HAT, "hat-cap", 0);
        _game.EnterWardrobe().OpenTab(HAT).Tap(_game.ItemButton("hat-cap")).OpenTab(HAIR).Tap(_game.ItemButton("hair-buns"));
        // Under a hat the chosen hair is swapped for its covered variant, and the covered variant
        // of the default hair must stay off.
        Assert.Equal((false, true, false), (Wears("hair-buns"), Wears("hair-buns-covered"), Wears("hair-default-covered")));
        _game.OpenTab(HAT).Tap(_game.ItemButton("hat-default"));
        Assert.Equal((true, false), (Wears("hair-buns"), Wears("hair-buns-covered")));
    }

    [Fact]
    public void The_camera_sees_past_the_team_and_sees_the_back_when_packs_are_chosen()
    {
        _game.EnterWardrobe().Tap("CollectionPanel/CloseBtn").Wait(seconds: 1);
        var (player, team) = (_game.Player.Transform, _game.Player.tavvikOwner.tavvikGroup);
        var follower = team.linkedTavviks.Single().Transform;
        // Places the group 1.9 behind the player, so that the follower starts in line with them
        // and has to be moved aside when the wardrobe opens.
        team.Transform.Position = player.Position - Vector3.Forward * 1.9f;
        _game.Wait(seconds: 3);
        Assert.InRange(follower.Position.X - player.Position.X, -1f, 1f);

        SceneTree.Find<CollectionInteractBehaviour>()!.InvokeCollectionOpenEvent();
        _game.Wait(seconds: 2);
        Assert.True(MathF.Abs(follower.Position.X - player.Position.X) > 2f);
        _game.OpenTab(BAGS).Wait(seconds: 1);
        // The sign of Forward.Z tells which way the player is turned: positive shows the back for
        // bags, negative the front for hats.
        Assert.True(player.Forward.Z > 0.5f);
        _game.OpenTab(HAT).Wait(seconds: 1);
        Assert.True(player.Forward.Z < -0.99f);

        _game.Tap("CollectionPanel/CloseBtn").Wait(seconds: 3);
        Assert.InRange(follower.Position.X - player.Position.X, -1f, 1f);
    }

    /// <summary>
    /// A letter is the rarity and the number is the slot's Number. Rarer items count from 0 within
    /// their rarity on the page, while a common item gets its place on the page minus 1. With 13
    /// commons, 1 rare and 2 epics, the first page starts E0 R0, so its commons run from C1 to C10,
    /// and the second starts E0, so the rest run from C0 to C2.
    /// </summary>
    [Theory]
    [InlineData(12, 0, 0, 0, "C-1 C0 C1 C2 C3 C4 C5 C6 C7 C8 C9 C10")]
    [InlineData(2, 0, 1, 2, "L0 L1 E0 C2 C3")]
    [InlineData(9, 3, 0, 1, "L0 R0 R1 C2 C3 C4 C5 C6 C7 C8 C9 C10 / R0")]
    [InlineData(13, 1, 2, 0, "E0 R0 C1 C2 C3 C4 C5 C6 C7 C8 C9 C10 / E0 C0 C1 C2")]
    public void Rarer_items_are_shared_out_and_lead_each_page(int common, int rare, int epic, int legendary, string expected)
    {
        // The position of each count becomes the rarity, so the arguments must follow the order of
        // the enum.
        var items = new[] { common, rare, epic, legendary }.SelectMany((count, rarity) => Enumerable.Range(0, count)
            .Select(_ => new UnlockableContent { name = "", displayName = "", rarity = (Rarity)rarity }));
        var tab = new CollectionPanel.CollectionContentPerType();
        tab.ShareOut([.. items], CollectionPanel.ButtonsPerPage);
        var pages = tab.Pages
            .Select(page => string.Join(' ', page.Select(slot => $"{slot.Item.rarity.ToString()[0]}{slot.Number}")));
        Assert.Equal(expected, string.Join(" / ", pages));
    }

    private bool Wears(string item) => _game.Player.characterSkin!.Transform.FindDeeperChild(item)!.SceneObject.IsActive;
}
