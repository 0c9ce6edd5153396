using static Vantor.UI.Kit;

namespace Vantor.UI;

/// <summary>Extras for the kit's buttons.</summary>
public static class ButtonStyles
{
    // Far enough to either side to clear the widest button.
    private const float ShineReach = 520f;

    extension(PushButton button)
    {
        /// <summary>The image to colour at run time.</summary>
        public Image Face => button.SceneObject.GetInChildren<Image>(includeInactive: true)!;

        /// <summary>Adds children that bounce with the button.</summary>
        public PushButton Wearing(params ReadOnlySpan<Component?> children)
        {
            button.m_blackVeilCanvas!.Holds(children).FindAllChildImages();
            button.m_notificationParent!.Transform.MoveToLast();
            return button;
        }

        public PushButton Sounding(PushButton.ButtonType type)
        {
            button.buttonType = type;
            return button;
        }

        public PushButton ForVideo()
        {
            button.m_adButton = true;
            return button;
        }

        /// <summary>Asks for attention with a hop now and then.</summary>
        public PushButton Bouncing()
        {
            button.m_isBouncing = true;
            return button;
        }

        /// <summary>Clicks again and again while it is held.</summary>
        public PushButton Repeating()
        {
            button.m_repeatOnHold = true;
            return button;
        }

        /// <summary>A streak of light passes over it now and then.</summary>
        public PushButton Shining()
        {
            var streak = Picture(Icons.Shine, 220f).Colored(Palette.White.WithAlpha(0.35f)).On(Anchor.Center, -ShineReach);
            (button.m_isShining, button.m_shineImage, button.m_shineDuration) = (true, streak, 0.9f);
            (button.m_shineStartAnchorPos, button.m_shineEndAnchorPos) = (new(-ShineReach, 0f), new(ShineReach, 0f));
            return button.Wearing(Layer(streak).Stretched(new(24f, 24f, Shapes.Line, Shapes.Line + Shapes.Lip)).Masked());
        }

        /// <summary>Gives it a frame for <see cref="PushButton.SetSelected"/> to show.</summary>
        public PushButton Selectable() =>
            button.Wearing(Box(Shapes.Frame, Palette.Gold).Named("Selected").Stretched(-9f)
                .Hidden().AsObject(out button.m_selectedMark));
    }
}
