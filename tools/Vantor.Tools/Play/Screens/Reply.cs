namespace Vantor.Tools.Play;

internal abstract class Reply : Behaviour
{
    /// <summary>For a screen that leaves the joystick free and goes when the player does: play goes on as without it.</summary>
    public virtual bool WalksOn => false;

    public abstract bool Suits(Component screen);

    public abstract void Answer(Component screen);
}

/// <summary>
/// How the player answers one kind of screen: one tap or so at each call, for as long as the screen stays in front.
/// A subclass is found by itself. A screen without one is just dismissed (<see cref="Replies"/>).
/// </summary>
internal abstract class Reply<TScreen> : Reply where TScreen : Component
{
    public sealed override bool Suits(Component screen) => screen is TScreen;

    public sealed override void Answer(Component screen) => Answer((TScreen)screen);

    protected abstract void Answer(TScreen screen);

    protected bool Dismiss(TScreen screen) => Replies.Dismiss(Hands, screen);
}
