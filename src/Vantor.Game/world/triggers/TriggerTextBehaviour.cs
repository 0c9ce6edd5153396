namespace Vantor;

/// <summary>Lets a text float up whenever the player walks in.</summary>
public sealed class TriggerTextBehaviour : Component
{
    internal string m_lockText = "";
    internal PlayerTrigger m_playerTrigger = null!;

    protected override void OnCreate() => m_playerTrigger.onTriggerEnter += ShowText;

    protected override void OnDestroy() => m_playerTrigger.onTriggerEnter -= ShowText;

    private void ShowText() => FloatingNumber.ShowLockText(Transform.Position, m_lockText);
}
