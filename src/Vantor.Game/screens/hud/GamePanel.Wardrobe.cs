/*
 * Opens the wardrobe with the categories that an event carries; the interaction route first forces
 * the active pop-up closed.
 */
namespace Vantor;

public sealed partial class GamePanel
{
    private void RouteWardrobe()
    {
        CollectionInteractBehaviour.OnCollectionOpen += OpenWardrobe;
        CollectionInteractEvent.onCollectionInteract += categories =>
        {
            ui.CloseActivePopup(forceClose: true);
            OpenWardrobe(categories);
        };
    }

    private void OpenWardrobe(UnlockableContentInfo[] categories) => ui.OpenPanel<CollectionPanel>().Init(categories);
}
