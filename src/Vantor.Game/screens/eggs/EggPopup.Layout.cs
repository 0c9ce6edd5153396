/*
 * Builds the incubator's dialog around an empty column, which OnCreate fills with one row for each
 * world.
 */
using static Vantor.UI.Kit;

namespace Vantor.UI;

public sealed partial class EggPopup
{
    private ColumnLayout m_eggDisplayParent = null!;

    protected override void BuildLayout() => this.Holds(Dialog(
        m_eggDisplayParent = Column().Gap(18f).Wide(),
        Ribbon(Title("Incubator_Title")).Colored(Palette.Teal),
        m_closeButton = CloseButton()));
}
