/*
 * Builds a slot as layers over the same area: the invitation frame, then the creature card, the
 * empty look, the video offer and the locked look. TavvikUnlockType shows one of the last four,
 * and Invite switches the frame. The buttons get no click handlers here, because OnCreate attaches
 * them.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

public sealed partial class TavvikButton
{
    internal const float Height = 236f;

    private const float UsualWidth = 180f;

    /// <summary>Shares its row's width with the other slots.</summary>
    internal static TavvikButton Build()
    {
        var slot = Widget("Slot", new TavvikButton()).Height(Height).Wide();
        slot.m_enabledPushButton = BareButton(null, slot.BuildCard(UsualWidth)).Named("MemberBtn");
        slot.m_unlockedEmptyPushButton =
            BareButton(null, Box(Shapes.Plate, Palette.Sand, Picture(Icons.Plus, 92f)).Stretched()).Named("EmptySlotBtn");
        var offer = Column(Recolorable(Icons.Video, 104f), Outlined(32f, "Collection_Unlock")).Gap(8f);
        slot.m_unlockRVPushButton = FaceButton(Palette.Gold, null, offer).Named("UnlockSlotBtn").ForVideo();
        var locked = Column(
            Picture(Icons.Lock, 84f),
            Row(Picture(Icons.Paw, 44f), slot.m_tavvikCurrencyUnlockText = Caption()).Gap(4f))
            .Gap(14f).Backed(Shapes.Plate, Palette.Grey);

        // The video button has a parent of its own, because it hides itself when there are no advertisements.
        var video = Layer(slot.m_unlockRVPushButton.Stretched()).AsObject(out slot.m_unlockedRVContainer);
        // The video layer must come after the empty one, since the unlock animation shows both and
        // shrinks the upper to uncover the lower. It serves as the animation's cover and as
        // m_unlockedRVContainer, so the object that was shrunk is also the one switched off
        // afterwards.
        return slot.With(slot.m_unlockAnimator = new() { m_cover = video.Transform }).Holds(
            Box(Shapes.Frame, Palette.Gold).Stretched(-8f).Pulsing(0.025f).Hidden().AsObject(out slot.m_invitation),
            slot.m_enabledPushButton.Stretched().AsObject(out slot.m_unlockedContainer),
            slot.m_unlockedEmptyPushButton.Stretched().AsObject(out slot.m_unlockedEmptyContainer),
            video,
            locked.Named("Locked").Stretched().AsObject(out slot.m_lockedContainer));
    }
}
