/*
 * Drives the main scene's UI manager through popups, which take turns, and panels, which form a
 * history that Back walks down to a root. The test popups differ in hide time and closability;
 * their Open asks for a pause and their OnDisable sets Time.Scale back to 1, so a test can see
 * whether a closing popup spoils the pause of the next. One test runs seeded random steps and uses
 * AssertSettles to compare the manager's state with what is on screen.
 */
using Vantor.Scene.MainScene.UI;
using Vantor.UI;
using static Vantor.UI.Kit;

namespace Vantor.Game.Tests;

public sealed class ScreenManagerTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the world is entered before UI.Add needs the
    /// manager's instance.
    /// </summary>
    private readonly HeadlessGame _game = HeadlessGame.Start().EnterWorld();
    private readonly TestPopup _first = UI.Add<FirstPopup>();
    private readonly TestPopup _second = UI.Add<SecondPopup>();
    private readonly TestPopup _stubborn = UI.Add<StubbornPopup>();

    private static MainSceneUIManager UI => MainSceneUIManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void PopupsTakeTurnsAndEachKeepsItsPauseThroughItsPredecessorsClosing()
    {
        UI.OpenPopup(_first);
        _second.Open();
        UI.OpenPopup(_stubborn);
        // _second has asked for its pause but is still waiting its turn, and _first was opened
        // without one, so time runs on.
        Assert.Equal(1f, Time.Scale);
        Assert.False(_game.CanTap(_first.m_closeButton!));

        _game.Wait(0.5f).Tap(_first.m_closeButton!).Wait(1f);
        Assert.Same(_second, UI.ActivePopup);
        Assert.Equal(0f, Time.Scale);

        UI.Back();
        _first.Open();
        _game.Wait(1f);
        Assert.Same(_first, UI.ActivePopup);
        Assert.Equal(0f, Time.Scale);

        UI.CloseActivePopup(forceClose: true);
        // Must not cost _stubborn its turn, since that popup is not closable. It was opened
        // through the manager rather than Open, hence the running time below.
        UI.Back();
        _game.Wait(1f);
        Assert.Same(_stubborn, UI.ActivePopup);
        Assert.Equal(1f, Time.Scale);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NoSequenceOfOpensAndClosesLeavesAPopupUntrackedInvisibleOrBlocked(int seed)
    {
        // A fixed seed makes a failing sequence repeatable.
        var rng = new Rng(seed);
        TestPopup[] popups = [_first, _second, _stubborn];
        for (int step = 0; step < 1500; step++)
        {
            var popup = rng.Pick(popups);
            var (delay, instant) = (rng.Range(0, 4) == 0 ? 0.2f : 0f, rng.Range(0, 2) == 0);
            switch (rng.Range(0, 11))
            {
                case < 3: popup.Open(delay, instant); break;
                case 3: popup.Close(delay, instant); break;
                case 4: UI.ClosePopup(popup.GetType(), delay, instant); break;
                case 5: UI.CloseActivePopup(instant); break;
                case 6: popup.onClosed += () => rng.Pick(popups).Open(); break;
                // Switches the popup off without telling the manager, then gives it a frame to
                // notice.
                case 7: popup.SceneObject.SetActive(false); _game.Frames(1); break;
                case 8: _game.Frames(rng.Range(1, 20)); break;
                case 9: Tween.KillAll(); break;
                default: AssertSettles(popups); break;
            }
            var shown = popups.Where(other => other.SceneObject.IsActive && !other.IsHiding);
            // Two popups in full view would fail here, since both cannot be ActivePopup; one that
            // is hiding may overlap its successor.
            Assert.All(shown, other => Assert.Same(other, UI.ActivePopup));
            Assert.True(UI.ActivePopup?.SceneObject.IsActive ?? true);
        }
        // Listeners added in the loop above may open another popup on a close, so emptying the
        // manager can take many closes, with 50 as the bound.
        for (int i = 0; i < 50 && UI.ActivePopup is not null; i++)
        {
            UI.CloseActivePopup(forceClose: true);
            AssertSettles(popups);
        }
        Assert.Null(UI.ActivePopup);
    }

    [Fact]
    public void BackReturnsToAPanelThatIsStillHidingAndStopsAtTheRoot()
    {
        var (home, shop) = (UI.Add<HomePanel>(), UI.Add<ShopPanel>());
        Time.Scale = 0f;
        UI.OpenPanel(home);
        _game.Wait(0.5f);
        UI.SetCurrentPanelAsRoot();
        UI.OpenPanel(shop);
        _game.Wait(0.1f);
        // Home is only 0.1 s into its hide, so Back has to turn it round and leave it tappable.
        UI.Back();
        _game.Wait(0.5f);
        Assert.Same(home, UI.currentPanel);
        Assert.True(_game.CanTap(home.Button));
        Assert.False(shop.SceneObject.IsActive);

        UI.OpenPanel(shop, additive: true);
        UI.OpenProcessingPopup(ProcessingPopup.Type.LoadingAd);
        // This Back is spent on the processing popup: the shop stays and takes another Back to
        // leave.
        UI.Back();
        Assert.True(_game.Wait(0.5f).CanTap(shop.Button));
        Assert.True(home.SceneObject.IsActive);
        UI.Back();
        Assert.Same(home, UI.currentPanel);

        UI.ClosePanel(typeof(HomePanel));
        Assert.Contains("MainSceneUIManager - You attempting to close manually the root panel", _game.Logged.Warnings);
        // At the root, Back asks before leaving: staying keeps the game running, and LeaveBtn
        // requests the quit.
        UI.Back();
        _game.Wait(0.5f).Tap("StayBtn").Wait(0.5f);
        Assert.False(Runtime.QuitRequested);
        UI.Back();
        _game.Wait(0.5f).Tap("LeaveBtn");
        Assert.True(Runtime.QuitRequested);
    }

    [Fact]
    public void APanelCanWaitForTheEndOfThePreviousOnesHide()
    {
        var (home, shop) = (UI.Add<HomePanel>(), UI.Add<ShopPanel>());
        UI.OpenPanel(home);
        UI.OpenPanel(shop, closeAndOpenSimultaneous: false);
        _game.Wait(0.3f);
        // Home's hide ends between 0.3 s and 0.5 s after the request; until then it remains the
        // current panel.
        Assert.Same(home, UI.currentPanel);
        Assert.False(shop.SceneObject.IsActive);
        _game.Wait(0.2f);
        Assert.Same(shop, UI.currentPanel);
    }

    [Fact]
    public void EveryHideOfAConfirmationDeclinesOnce()
    {
        int declined = 0;
        UI.OpenPopup<LeaveGamePopup>().onDecline += () => declined++;
        _game.Wait(0.5f).Tap("LeaveGamePopup/CloseBtn");
        Assert.Equal(0, declined);
        _game.Wait(0.5f);
        UI.OpenPopup<LeaveGamePopup>().Close(instant: true);
        // Two hides have happened by now, but the listener was added for the first opening and
        // counts 1 in total.
        Assert.Equal(1, declined);
    }

    [Fact]
    public void AnUnregisteredClassIsRefusedByName() => Assert.Equal(
        "MainSceneUIManager - Do not have panel [ShopPanel].",
        Assert.Throws<InvalidOperationException>(() => UI.OpenPanel<ShopPanel>()).Message);

    private void AssertSettles(TestPopup[] popups)
    {
        _game.Wait(1.5f);
        // SingleOrDefault throws when two popups are active and gives null for none, which must
        // match ActivePopup.
        Assert.Equal(UI.ActivePopup, popups.SingleOrDefault(popup => popup.SceneObject.IsActive));
        if (UI.ActivePopup is not TestPopup active) return;
        Assert.True(_game.CanTap(active.m_closeButton!));
        // Holds because the random steps open popups through TestPopup.Open, which pauses.
        Assert.Equal(0f, Time.Scale);
    }

    private abstract class TestPopup : AClosablePopup
    {
        public void Open(float delay = 0f, bool instant = false)
        {
            UIManager.OpenPopup(this, delay, instant);
            PauseGame();
        }

        protected override void BuildLayout() => this.Holds(Dialog(m_closeButton = CloseButton()));

        protected override void OnDisable()
        {
            base.OnDisable();
            Time.Scale = 1f;
        }
    }

    private sealed class FirstPopup : TestPopup;

    private sealed class SecondPopup : TestPopup
    {
        public SecondPopup() => m_hideDuration = 0.1f;
    }

    private sealed class StubbornPopup : TestPopup
    {
        public StubbornPopup() => m_hideDuration = 0f;

        /// <summary>
        /// Refuses an ordinary close; a forced one still gets through, which the random test needs
        /// to empty the manager.
        /// </summary>
        public override bool IsClosable() => false;
    }

    private class HomePanel : AUIPanel
    {
        /// <summary>
        /// Initialised before any base constructor runs, so the button exists whenever BuildLayout
        /// is called.
        /// </summary>
        public PushButton Button { get; } = CloseButton();

        protected override void BuildLayout()
        {
            this.Holds(Layer(Button.On(Anchor.Center)).Sliding(0f, -300f, out var container));
            m_containerMoveArray = [container];
        }
    }

    private sealed class ShopPanel : HomePanel;
}
