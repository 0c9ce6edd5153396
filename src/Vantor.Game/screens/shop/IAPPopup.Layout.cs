/*
 * Builds the offer dialog with a poster for each illustrated kind in one column, and fills the
 * fields that the popup animates. Init later leaves one poster visible.
 */
using static Vantor.GameAssets.InAppPurchasableInfo;
using static Vantor.UI.Kit;

namespace Vantor.UI;

public sealed partial class IAPPopup
{
    protected override void BuildLayout()
    {
        // It has no hide of its own to wait for.
        m_hideDuration = 0f;
        // Indexed by the kind's number, so that number must be below the count of kinds. Kinds
        // without a poster stay null.
        m_iapPageGOArray = new SceneObject?[Enum.GetValues<IAPType>().Length];
        var pages = Column().Wide();
        foreach (var kind in OfferArt.Illustrated) pages.Holds(OfferArt.Poster(kind).AsObject(out m_iapPageGOArray[(int)kind]));
        this.Holds(StillDialog(
            pages,
            TextButton("Shop_Great", OnClickShop).Named("OkBtn"),
            Ribbon(Title("Shop_Showcase")).Colored(Palette.Violet),
            m_closeButton = CloseButton().Sliding(0f, 80f, out m_quitBtnMoveAndFade)).Parts(out m_containerRectTfm, out m_modal));
    }
}
