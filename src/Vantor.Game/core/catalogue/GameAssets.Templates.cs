/*
 * Holds the builders of the objects that are made during play, such as floating feedback,
 * creatures and tutorial pointers. Each field stores a Template delegate, so an object is built
 * when the delegate is invoked with its parent and position.
 */
namespace Vantor;

// The objects that are made while the game runs.
public sealed partial class GameAssets
{
    public Template feedbackLock = FloatingNumberTemplate.Lock;
    public Template feedbackCurrency = FloatingNumberTemplate.Currency;

    public Template tavvikTemplate = CreatureTemplates.Creature;
    public Template tavvikGroupTemplate = CreatureTemplates.Group;
    public Template tavvikOwner = CreatureTemplates.Owner;
    public Template areaSpawnerManager = CreatureTemplates.AreaSpawner;

    public Template starterManagerTemplate = StarterTemplate.Build;

    public Template softCurrencyTileUnlockerTemplate = PayPadTemplate.Build;

    public Template btnUpgradeTutoGO = TutorialTemplates.ButtonFinger;

    public Template objectiveManagerTemplate = ObjectiveManager.Build;
}
