namespace Vantor;

/// <summary>Holds a world's egg until the player walks in; the egg then flies to the player.</summary>
public sealed class EggNest : AInteractableArea
{
    private const float TurnSeconds = 2f, BobHeight = 2f, BobSeconds = 1f;
    private const float FlightSeconds = 1f, ArcHeight = 3f;

    internal SceneObject m_eggMesh = null!;
    internal Collider m_eggCollectCollider = null!;

    private bool m_isTaken;
    private Routine? m_flight;

    /// <summary>Raised when the egg has reached the player.</summary>
    public static event Action? onEggCollected;

    private static GameDatas datas => ApplicationManager.datas;

    public void HideEgg()
    {
        m_isTaken = true;
        m_eggMesh.Transform.KillTweens();
        m_eggMesh.SetActive(false);
        m_eggCollectCollider.Enabled = m_playerTrigger.Enabled = false;
    }

    public void AnimateEgg()
    {
        var egg = m_eggMesh.Transform;

        // About its upright axis, so that it spins on the spot and does not tumble.
        egg.TweenTurn(new(0f, 360f, 0f), TurnSeconds).Eased(Ease.Linear).Looping();
        egg.TweenLocalY(egg.LocalPosition.Y + BobHeight, BobSeconds).Looping(kind: LoopKind.BackAndForth);
    }

    protected override void OnStart()
    {
        if (datas.IsEggCollected(datas.currentWorldIndex) || datas.IsEggAlreadyHatched(datas.currentWorldIndex)) HideEgg();
        else AnimateEgg();
    }

    protected override void OnPlayerEnter()
    {
        base.OnPlayerEnter();
        if (m_isTaken) return;
        m_isTaken = true;
        datas.AddCollectedEgg(datas.currentWorldIndex);
        m_flight = StartRoutine(FlyToPlayerCR());

        // A trip, or the arena, takes the nest away with its world. The egg lands as the world is left, while the world
        // is still the one it was found in, as coins in the air do.
        GameManager.hideAllPooledElements += Land;
    }

    protected override void OnDestroy() => GameManager.hideAllPooledElements -= Land;

    private IEnumerator FlyToPlayerCR()
    {
        var egg = m_eggMesh.Transform;
        egg.KillTweens();
        var start = egg.Position;
        for (float t = 0f; t < 1f;)
        {
            t = MathF.Min(1f, t + Time.Delta / FlightSeconds);
            float arc = 1f - MathF.Abs(1f - 2f * t);
            var target = GameManager.player.Transform.Position + Vector3.Up;
            egg.Position = Vector3.Lerp(start, target, t) + Vector3.Up * ArcHeight * arc;
            yield return null;
        }
        Land();
    }

    private void Land()
    {
        GameManager.hideAllPooledElements -= Land;
        m_flight?.Stop();
        m_flight = null;
        onEggCollected?.Invoke();
        HideEgg();
    }
}
