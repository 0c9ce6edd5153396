/*
 * The lobby page shown during the search for an opponent, with balls circling a question mark. It
 * does no searching itself: the cancel button runs CancelSearch, which raises an event for the
 * owner to act on. The fights-left label is handed out by Build for the caller to fill.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

public sealed class ArenaLookingForOpponentView : Component
{
    private const int OrbitingBalls = 6;
    private const float OrbitRadius = 180f;

    private PushButton m_cancelSearchBtn = null!;

    public event Action? OnCancelSearchForOpponent;

    public void CancelSearch() => OnCancelSearchForOpponent?.Invoke();

    internal static ArenaLookingForOpponentView Build(out Label fightsLeft)
    {
        var view = new ArenaLookingForOpponentView();
        return ArenaKit.LobbyPage(
            Stage(
                610f, Palette.Blue,
                Stack(0f, 0f, [.. Enumerable.Range(0, OrbitingBalls).Select(OrbitingBall)])
                    .On(Anchor.Center, 0f, 50f).Spinning(-140f),
                Picture(Icons.Question, 220f).On(Anchor.Center, 0f, 50f).Pulsing(),
                Outlined(48f, "Arena_Searching").Across(Anchor.Bottom, 30f, 44f)),
            ArenaKit.FightsLeft(out fightsLeft),
            view.m_cancelSearchBtn = TextButton("Arena_Cancel").Colored(Palette.Red).Size(560f, 170f).Named("CancelBtn"))
            .Named("SearchPage").SceneObject.Add(view);
    }

    protected override void OnCreate() => m_cancelSearchBtn.onClick += CancelSearch;

    private static Component OrbitingBall(int index)
    {
        // Spreads the balls evenly over a full turn: ball 0 lies at (180, 0) and ball 3, half a
        // turn on, at (-180, 0). Sizes shrink by 8 from 84 down to 44 for ball 5, so raising
        // OrbitingBalls far enough would bring them to zero.
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / OrbitingBalls);
        return Picture(Icons.Zorbel, 84f - 8f * index).On(Anchor.Center, cos * OrbitRadius, sin * OrbitRadius);
    }
}
