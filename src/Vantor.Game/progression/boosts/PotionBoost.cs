namespace Vantor;

public abstract class PotionBoost : TriggerBoost;
