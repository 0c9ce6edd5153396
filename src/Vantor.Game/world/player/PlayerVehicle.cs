/*
 * Decides in each frame whether the board should be under the player, and switches it when CanRide
 * and m_showing differ. ShowVehicle and HideVehicle both begin with BeginSwitch, which records the
 * new state, stops running tweens, tells the animator and returns the rider, or null when there is
 * nothing to do now. If there is no skin yet, the wish is kept and OnFrame carries it out once one
 * is there. While the board is shown, OnFrame makes it bob, and the physics step leans it and runs
 * its flames.
 */
namespace Vantor;

/// <summary>The hoverboard, which is under the player while its boost runs and the HUD shows.</summary>
public sealed partial class PlayerVehicle : Component
{
    private const string RidingParameter = "Riding";
    private const float HandShare = 0.5f, LookAheadFrom = 0.5f;
    /// <summary>The share of the way to the board's height that the rider covers in a frame.</summary>
    private const float RiderFollow = 0.15f;

    internal float m_hideDuration = 0.2f;
    internal float m_showDuration = 0.2f;
    internal SceneObject m_vehicleVisuals = null!;
    internal Transform m_rightFootIK = null!, m_leftFootIK = null!;
    internal Transform m_rightHandIK = null!, m_lefttHandIK = null!;
    internal Transform m_headIK = null!;
    internal PlayerCharacter m_player = null!;
    /// <summary>Radians per second.</summary>
    internal float m_vehicleSineSpeed = 1f;
    internal float m_vehicleMinLocalY = 0.45f;
    internal float m_vehicleMaxLocalY = 0.8f;

    /// <summary>
    /// The state asked for, which can be true before there is a skin to ride; isRiding needs both.
    /// </summary>
    private bool m_showing;
    private bool m_shouldUpdateWhenSkinIsReady;
    private bool m_shouldUpdateInstantly;
    private float m_sineTimer;
    private Tween? m_ikTween;

    public bool isRiding => m_showing && skin is not null;

    private CharacterSkin? skin => m_player.characterSkin.OrNull();
    private Transform board => m_vehicleVisuals.Transform;

    /// <summary>
    /// Of the pop-ups, only the game-over one takes the board away; under the others the ride goes
    /// on.
    /// </summary>
    public bool CanRide() => skin is { SceneObject.IsActive: true }
        && ApplicationManager.datas.rideHoverboard
        && ApplicationManager.datas.IsBoostRunning(BoostCollectBehaviour.BoostType.Hoverboard)
        && MainSceneUIManager.Instance is { currentPanel: GamePanel, ActivePopup: not GameOverPopup };

    public void ShowVehicle(bool force, bool instant)
    {
        if (BeginSwitch(true, force, instant) is not { } rider) return;
        rider.hasIK = true;
        (rider.rightFootTarget, rider.leftFootTarget) = (m_rightFootIK, m_leftFootIK);
        (rider.rightHandTarget, rider.leftHandtarget) = (m_rightHandIK, m_lefttHandIK);
        finFold = 1f;
        if (instant)
        {
            TakeStance(rider, 1f);
            board.LocalScale = Vector3.One;
        }
        else
        {
            // Starts from the present weight, so that a switch made halfway through does not make
            // the feet jump.
            m_ikTween = Tween.Value(rider.footIkPercent, 1f, m_showDuration, weight => TakeStance(rider, weight));
            board.TweenScale(1f, m_showDuration);
        }
        rider.Transform.LocalPosition = rider.Transform.LocalPosition.WithY(board.LocalPosition.Y);
        // Otherwise the first physics step would measure speed and turning from where the last
        // ride ended.
        RememberPlace();
    }

    public void HideVehicle(bool force, bool instant)
    {
        if (BeginSwitch(false, force, instant) is not { } rider) return;
        SetFlames(false);
        // CharacterSkin looks at this target with full weight, so the target must go; lowering the
        // other weights would not free the head.
        rider.headLookTarget = null;
        rider.footIkPercent = rider.handIkPercent = 0f;
        board.TweenLocalRotation(Quaternion.Identity, m_hideDuration);
        board.TweenScale(0f, m_hideDuration);
        rider.Transform.TweenLocalY(0f, m_hideDuration);
        rider.Transform.TweenLocalRotation(Quaternion.Identity, m_hideDuration);
        // Completing the tweens just started puts the board and rider at their end values at once.
        if (instant) KillTweens(rider, complete: true);
    }

    /// <summary>
    /// Forced, because m_showing is already false and an unforced call would return without
    /// shrinking the board.
    /// </summary>
    protected override void OnStart() => HideVehicle(force: true, instant: true);

    protected override void OnFrame()
    {
        if (skin is not { } rider) return;
        if (m_shouldUpdateWhenSkinIsReady)
        {
            m_shouldUpdateWhenSkinIsReady = false;
            // Forced, because m_showing already holds the wish and would look like no change.
            Switch(m_showing, force: true, m_shouldUpdateInstantly);
        }
        else if (CanRide() != m_showing) Switch(!m_showing, force: false, instant: false);
        // A teleport resets the animator.
        else if (m_showing && !rider.animator.GetBool(RidingParameter)) ShowVehicle(force: true, instant: true);
        else if (m_showing) Bob(rider.Transform);

        // No physics step would end the roar while a pop-up holds the game.
        if (Time.Scale == 0f) SetFlames(false);
    }

    private void Switch(bool show, bool force, bool instant)
    {
        if (show) ShowVehicle(force, instant);
        else HideVehicle(force, instant);
    }

    /// <returns>The rider, if the switch is to be made now.</returns>
    private CharacterSkin? BeginSwitch(bool show, bool force, bool instant)
    {
        if (skin is not { } rider)
        {
            (m_showing, m_shouldUpdateWhenSkinIsReady, m_shouldUpdateInstantly) = (show, true, instant);
            return null;
        }
        if (!force && m_showing == show) return null;
        m_showing = show;
        // Must come before the caller sets anything: an old stance tween would go on raising the
        // weights that HideVehicle has just set to zero.
        KillTweens(rider, complete: false);
        rider.animator.SetBool(RidingParameter, show);
        return rider;
    }

    private void KillTweens(CharacterSkin rider, bool complete)
    {
        board.KillTweens(complete);
        rider.Transform.KillTweens(complete);
        // This tween runs on a bare value and not on a transform, so it is stopped through its own
        // handle.
        m_ikTween?.Kill();
    }

    private void TakeStance(CharacterSkin rider, float weight)
    {
        (rider.footIkPercent, rider.handIkPercent) = (weight, weight * HandShare);
        // The head joins in only past the halfway point, since its look cannot be faded in by
        // weight.
        if (weight > LookAheadFrom) rider.headLookTarget = m_headIK;
    }

    private void Bob(Transform rider)
    {
        m_sineTimer += Time.Delta * m_vehicleSineSpeed;
        // Maps the sine from -1..1 to 0..1 and then to the height range: a sine of 0 gives 0.625
        // by default. At 1 radian per second a full bob takes about 6.3 seconds.
        float height = Maths.Lerp(m_vehicleMinLocalY, m_vehicleMaxLocalY, (MathF.Sin(m_sineTimer) + 1f) / 2f);
        board.LocalPosition = board.LocalPosition.WithY(height);
        // Closing only a share of the gap makes the rider trail softly behind the board.
        rider.LocalPosition = rider.LocalPosition.WithY(Maths.Lerp(rider.LocalPosition.Y, height, RiderFollow));
    }
}
