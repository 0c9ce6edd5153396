namespace Vantor;

// The objects that are made while the game runs.
public sealed partial class GameAssets
{
    public Template feedbackLock = FloatingNumberTemplate.Lock;
    public Template feedbackCurrency = FloatingNumberTemplate.Currency;

    public Template tavvikTemplate = null!;
    public Template tavvikGroupTemplate = null!;
    public Template tavvikOwner = null!;
    public Template areaSpawnerManager = AreaSpawnerManager.Build;

    public Template starterManagerTemplate = null!;

    public Template softCurrencyTileUnlockerTemplate = PayPadTemplate.Build;

    public Template btnUpgradeTutoGO = null!;

    public Template objectiveManagerTemplate = null!;
}
