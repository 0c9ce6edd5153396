using Vantor.UI;

namespace Vantor.Tools.Play;

/// <summary>The offer of a spot that the player is only passing.</summary>
internal sealed class InteractReply : Reply<InteractPopup>
{
    public override bool WalksOn => true;

    protected override void Answer(InteractPopup screen) => Dismiss(screen);
}
