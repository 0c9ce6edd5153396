/*
 * Build puts the stars and a name plate into a row or column and attaches the component that holds
 * both. UpdateDisplay then fills them for a star count.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

/// <summary>A family's stars, and the name of its rarity.</summary>
public sealed class RarityDisplay : Component
{
    private Image m_fillImg = null!;
    private Label m_rarityLabel = null!;

    /// <param name="nameBeside">Puts the name after the stars instead of under them.</param>
    public static RarityDisplay Build(float starSize = 76f, bool nameBeside = false)
    {
        var stars = Stars(starSize, out var fill);
        // Half the star size, but never under the smallest text size: 76 gives 38 if that is large
        // enough.
        var name = Outlined(MathF.Max(starSize / 2f, SmallestText));
        var plate = Tag(Palette.Ink, name).Pad(new(20f, 0f)).Height(name.FontSize * 1.4f);
        Component both = nameBeside ? Row(stars, plate).Gap(6f) : Column(stars, plate).Gap(10f);
        return both.Named("Rarity").SceneObject.Add(new RarityDisplay { m_fillImg = fill, m_rarityLabel = name });
    }

    public void UpdateDisplay(int _starCount)
    {
        // Counts start at 1 and the list at 0, so the count must lie between 1 and the list's
        // length.
        var rarity = ApplicationManager.assets.rarityInfoList[_starCount - 1];
        ShowStars(m_fillImg, _starCount);
        (m_rarityLabel.Text, m_rarityLabel.Color) = (Terms.Get(rarity.type.ToString()), rarity.textColor);
    }
}
