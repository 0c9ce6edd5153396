/*
 * Makes one star button from a lit picture over an empty one; SetVisible switches only the lit
 * one, so an unlit star stays visible and can still be pressed.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

public sealed class RateMeStar : Component
{
    private const float Side = 152f;

    public PushButton pushButton = null!;

    private SceneObject m_starDisplay = null!;

    public void SetVisible(bool show) => m_starDisplay.SetActive(show);

    internal static RateMeStar Build()
    {
        var star = new RateMeStar();
        var lit = Picture(Icons.Star, Side).AsObject(out star.m_starDisplay);
        star.pushButton = BareButton(null, Picture(Icons.StarEmpty, Side), lit).Size(Side).Sounding(PushButton.ButtonType.Bop);
        return star.pushButton.SceneObject.Add(star);
    }
}
