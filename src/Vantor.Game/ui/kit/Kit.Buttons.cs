namespace Vantor.UI;

// Leave onClick out where the screen subscribes by itself. Every button bounces when pressed and greys when it cannot be.
public static partial class Kit
{
    /// <summary>Green unless coloured.</summary>
    public static PushButton TextButton(string? term, Action? onClick = null, Sprite? icon = null) =>
        FaceButton(Palette.Green, onClick, Row(icon is null ? null : Recolorable(icon, 88f), Heading(term)).Gap(16f))
            .Size(480f, 144f);

    /// <summary>A square, blue unless coloured.</summary>
    public static PushButton IconButton(Sprite icon, Action? onClick = null, float size = 132f) =>
        FaceButton(Palette.Blue, onClick, Recolorable(icon, size * 0.64f)).Size(size);

    public static PushButton PriceButton(string? term, out Label price, Action? onClick = null, Sprite? currency = null) =>
        FaceButton(Palette.Green, onClick, Column(
            term is null ? null : Heading(term),
            Amount(currency ?? Icons.Coin, out price, term is null ? 54f : 46f)).Gap(0f)).Size(560f, term is null ? 144f : 184f);

    /// <summary>For what a rewarded video buys. It is an advertisement button, so it hides when there are none.</summary>
    public static PushButton VideoButton(string? term, Action? onClick = null) =>
        TextButton(term, onClick, Icons.Video).Colored(Palette.Gold).Size(560f, 160f).ForVideo();

    /// <summary>On its parent's top right corner.</summary>
    public static PushButton CloseButton(Action? onClick = null) =>
        RoundButton(Icons.Cross, Palette.Red, onClick).Named("CloseBtn").On(Anchor.TopRight, -34f, -12f);

    public static PushButton RoundButton(Sprite icon, Color color, Action? onClick = null, float size = 124f) =>
        ShapedButton(Shapes.RoundButton, color, onClick, Recolorable(icon, size * 0.58f).On(Anchor.Center, 0f, 3f)).Size(size);

    /// <summary>Only a text, for "No thanks". White, so it goes on the shade or a backdrop.</summary>
    public static PushButton LinkButton(string? term, Action? onClick = null) =>
        BareButton(onClick, Outlined(44f, term).Stretched()).Size(480f, 96f);

    /// <summary>A blue text for a cream card, leading to a web page. Links in a row share its width.</summary>
    public static PushButton PageLink(string term, Action? open = null) =>
        BareButton(open, Inked(36f, term).Colored(Palette.Blue.Darker(0.25f)).Stretched()).Wide().Height(76f);

    /// <summary>Grey until <see cref="PushButton.SetSelected"/> lights it. Tabs in a row share its width.</summary>
    public static PushButton Tab(string? term, Action? onClick = null, Sprite? icon = null)
    {
        var lit = Box(Shapes.Button, Palette.Gold).Named("Selected").Stretched().Hidden();
        var content = Row(icon is null ? null : Recolorable(icon, 76f), term is null ? null : Outlined(42f, term)).Gap(10f);
        var tab = ShapedButton(Shapes.Button, Palette.Grey, onClick, lit, OnFace(content)).Height(120f).Wide();
        tab.m_selectedMark = lit.SceneObject;
        return tab;
    }

    /// <summary>A button's face with anything on it: a creature's card, an offer. A row or a column fills the face.</summary>
    public static PushButton FaceButton(Color color, Action? onClick, params ReadOnlySpan<Component?> children)
    {
        foreach (var child in children)
        {
            if (child is null || child.SceneObject.Get<LayoutElement>() is { Ignored: true }) continue;
            if (child is LayoutGroup or Label) OnFace(child);
            else child.On(Anchor.Center, 0f, Shapes.Lip / 2f - 2f);
        }
        return ShapedButton(Shapes.Button, color, onClick, children);
    }

    public static PushButton ShapedButton(Sprite shape, Color color, Action? onClick, params ReadOnlySpan<Component?> children) =>
        BareButton(onClick, Widget("Face", new VantorImage { Sprite = shape, Color = color }).Stretched().Holds(children));

    /// <summary>Makes anything a button. The first label and the first recolourable picture are its text and icon.</summary>
    public static PushButton BareButton(Action? onClick, params ReadOnlySpan<Component?> children)
    {
        var skin = Widget("Skin", new VantorCanvasGroup()).Stretched().Holds(children);
        skin.FindAllChildImages();
        var button = Widget("Button", new PushButton
        {
            m_animationTransform = skin.RectTransform,
            m_bounceOnClick = true,
            m_blackVeilUseVantorCanvas = true,
            m_blackVeilCanvas = skin,
            m_richLabels = [.. skin.SceneObject.GetAllInChildren<Label>().Take(1)],
            m_icons = [.. skin.m_vantorImages.Where(image => image.Sprite is not RoundedSprite).Take(1)],
        });
        button.onClick += onClick;
        button.m_fadeGroup = button.SceneObject.Add<CanvasGroup>();
        button.m_notificationParent = Badge(out button.m_notificationText).Hidden().In(skin.Transform).SceneObject;
        return button.Holds(skin);
    }

    private static T OnFace<T>(T content) where T : Component => content.Stretched(new(24f, 24f, 8f, 4f + Shapes.Lip));
}
