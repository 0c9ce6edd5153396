namespace Vantor;

/// <summary>An area that acts as soon as the player walks in.</summary>
public abstract class AInteractableArea : Component
{
    internal PlayerTrigger m_playerTrigger = null!;

    protected bool m_isPlayerInside { get; private set; }

    protected override void OnCreate()
    {
        m_playerTrigger.onTriggerEnter += OnPlayerEnter;
        m_playerTrigger.onTriggerExit += OnPlayerExit;
    }

    protected virtual void OnPlayerEnter() => m_isPlayerInside = true;

    protected virtual void OnPlayerExit() => m_isPlayerInside = false;
}
