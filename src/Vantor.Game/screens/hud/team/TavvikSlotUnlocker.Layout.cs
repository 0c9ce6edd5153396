/*
 * Builds an empty slot's entry from two stretched buttons, one with a lock and a video mark, the
 * other with a plus, followed by a click blocker. The component keeps references to all three, and
 * Init later shows one button.
 */
using static Vantor.UI.Kit;

namespace Vantor;

public partial class TavvikSlotUnlocker
{
    public static TavvikSlotUnlocker Build(Transform bar)
    {
        var slot = new TavvikSlotUnlocker();
        TeamBarLayout.Entry(
            slot.m_unlockRVButton = Hollow("UnlockSlotBtn", Icons.Lock).ForVideo()
                .Wearing(Outlined(SmallestText, "TeamBar_NewSlot").On(Anchor.Bottom, 0f, 46f), TeamBarLayout.VideoMark()),
            slot.m_teamOpenButton = Hollow("EmptySlotBtn", Icons.Plus),
            ClickBlocker(out slot.m_blockClickGO)).Named("TeamSlot").With(slot).In(bar);
        return slot;
    }

    private static PushButton Hollow(string name, Sprite icon) =>
        ShapedButton(new RoundedSprite(Shapes.Button.Radius), Palette.Smoke.WithAlpha(0.45f), null, Recolorable(icon, 96f))
            .Named(name).Stretched();
}
