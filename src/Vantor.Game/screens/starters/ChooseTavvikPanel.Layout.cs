/*
 * Builds the starter choice: a title, one wide button for each starter, a pointing finger and the
 * start button. StarterButton makes each button and fills in the parts that ChooseTavvikButton
 * needs later. The title and the choices slide as two groups, which are stored for the panel to
 * move.
 */
using static Vantor.UI.Kit;

namespace Vantor;

public sealed partial class ChooseTavvikPanel
{
    // One column for each plinth of the starter scene.
    private const float ColumnWidth = 344f;
    /// <summary>
    /// Makes the press area much taller than the name card, so a press on the creature above the
    /// card counts too.
    /// </summary>
    private const float ColumnHeight = 760f;

    protected override void BuildLayout()
    {
        // Built in catalogue order and placed alone in their row, so a button's sibling index
        // equals its index in this array. ButtonStarterOnClick relies on that. With three starters
        // the row is 3 * 344 = 1032 wide.
        allStarterButtons = [.. gameAssets.starterTavviks.Select(StarterButton)];
        this.Holds(
            Layer().Named("Shield").Blocking(),
            Layer(Column(Outlined(64f, "Starter_Choose"), Outlined(128f, "Starter_Tavvik").Colored(Palette.Gold))
                .Gap(0f).Size(1000f, 250f).At(Anchor.Top, 0f, -110f)).Sliding(0f, 400f, out var title),
            Layer(
                Row(allStarterButtons).Gap(0f).Size(ColumnWidth * allStarterButtons.Length, ColumnHeight)
                    .On(Anchor.Center, 0f, -90f),
                Finger().On(Anchor.Center, 60f, -510f).AsObject(out m_tutorialSelect),
                startButton = TextButton("Starter_Start").Named("StartBtn").Shining().Size(520f, 160f)
                    .At(Anchor.Bottom, 0f, 130f))
                .Sliding(0f, -400f, out var choices));
        m_containerMoveArray = [title, choices];
    }

    private static ChooseTavvikButton StarterButton(TavvikInfos species, int index)
    {
        var element = gameAssets.tavvikElementInfoDictionary[species.tavvikFamilyInfos.tavvikFamilyElementType];
        var button = new ChooseTavvikButton();
        // The golden frame reaches 9 units beyond the card and starts hidden until ShowSelected
        // turns it on.
        var card = Box(
            Shapes.Button, element.colorArray[(int)TavvikElementInfo.ColorIndex.MainColor],
            Box(Shapes.Frame, Palette.Gold).Stretched(-9f).Hidden().AsObject(out button.m_selectedMark),
            Heading().Says(species.tavvikName).Stretched(new(16f, 16f, 44f, 14f)),
            Box(Shapes.OutlinedPill, Palette.Cream, Picture(element.sprite, 76f).On(Anchor.Center)).Size(104f).On(Anchor.Top));
        card.Size(300f, 160f).On(Anchor.Bottom, 0f, 80f).AsRect(out button.m_card);
        // The component goes on the full-size button, not on the card, so its Transform is the one
        // that sits in the row and gives the index.
        button.pushButton = BareButton(null, card).Named($"Starter{index}Btn").Size(ColumnWidth, ColumnHeight).With(button);
        return button;
    }
}
