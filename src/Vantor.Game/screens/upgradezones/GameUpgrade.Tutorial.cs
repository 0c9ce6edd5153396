/*
 * Runs the pay button's tutorial. CreateTutoAnimation fades in a blocking shade behind the button
 * and grows a finger, which then presses in a loop. HideTuto fades both away, while DestroyTuto
 * removes them at once and also runs when the row is disabled. Each of these first stops the
 * running tweens, so that old and new ones don't pull at the same object.
 */
namespace Vantor;

// A finger on the pay button, with everything else shaded and shut off.
public sealed partial class GameUpgrade
{
    private const float ModalSize = 9999f, ModalAlpha = 0.6f, ModalInSeconds = 0.5f, ModalOutSeconds = 1f;
    private const float FingerScale = 0.8f, FingerInSeconds = 0.4f, FingerOutSeconds = 0.2f;
    private const float FingerPressedScale = 0.6f, FingerPressSeconds = 0.6f;

    /// <summary>
    /// Fully transparent, as the tween in CreateTutoAnimation brings the alpha up to ModalAlpha.
    /// </summary>
    private static readonly Color ModalColor = new(0f, 0.013f, 0.15f, 0f);

    private Tween? m_modalTween;
    private Tween? m_fingerTween;
    private KeptLoop? m_fingerPress;
    private Image? m_modalImg;
    private Transform? m_fingerTutoTfm;
    private SceneObject? m_btnTutoGO;

    public void CreateTutoAnimation()
    {
        // A second call replaces the first tutorial instead of stacking another shade and finger.
        DestroyTuto();
        var button = m_moneyUpgradeButton.Transform;
        m_modalImg = Kit.Box(null, ModalColor).Named("Modal").Size(ModalSize).On(Anchor.Center).Blocking().In(button.Parent!);
        // First among its siblings, the shade lies behind the pay button, which stays visible and
        // clickable.
        m_modalImg.Transform.MoveToFirst();

        // A change of world or the arena kills every tween: the shade and the finger then come whole at once, and the
        // finger presses on.
        m_modalTween = m_modalImg.TweenAlpha(ModalAlpha, ModalInSeconds).Eased(Ease.Linear).EndingOnKillAll();

        m_btnTutoGO = ApplicationManager.assets.btnUpgradeTutoGO(button, Vector3.Zero);
        // The finger is taken to be the first child of the created object, so that object needs at
        // least one.
        var finger = m_fingerTutoTfm = m_btnTutoGO.Transform.Children[0];
        finger.LocalScale = Vector3.Zero;
        // The press shrinks the finger from 0.8 to 0.6 and back; the last argument puts it at 0.8
        // again.
        m_fingerPress = new(this, PressFinger, () => finger.LocalScale = new(FingerScale));
        // Pressing waits for the growth to finish, because both tween the finger's scale.
        m_fingerTween = finger.TweenScale(FingerScale, FingerInSeconds).Eased(Ease.InOutQuad).EndingOnKillAll()
            .OnComplete(() => m_fingerPress.Play());
    }

    public void HideTuto()
    {
        if (m_modalImg is null) return;
        KillTutoTweens();
        m_modalTween = m_modalImg.TweenAlpha(0f, ModalOutSeconds).Eased(Ease.Linear).EndingOnKillAll();
        // Clicks pass through at once, though the shade takes another second to fade.
        m_modalImg.SceneObject.Require<PointerBlocker>().Enabled = false;
        // The finger's tween destroys the object without clearing the field, so a later call can
        // find it already gone.
        if (!m_btnTutoGO.IsAlive()) return;
        m_fingerTween = m_fingerTutoTfm!.TweenScale(0f, FingerOutSeconds).EndingOnKillAll().OnComplete(m_btnTutoGO.Destroy);
    }

    protected override void OnDisable() => DestroyTuto();

    private void DestroyTuto()
    {
        // Stopped first, so that no tween goes on writing to a destroyed object.
        KillTutoTweens();
        m_modalImg?.SceneObject.Destroy();
        m_btnTutoGO?.Destroy();
        (m_modalImg, m_btnTutoGO) = (null, null);
    }

    private void KillTutoTweens()
    {
        m_modalTween?.Kill();
        m_fingerTween?.Kill();
        m_fingerPress?.Stop();
    }

    private Tween PressFinger() =>
        m_fingerTutoTfm!.TweenScale(FingerPressedScale, FingerPressSeconds).Eased(Ease.InOutQuad).Looping(kind: LoopKind.BackAndForth);
}
