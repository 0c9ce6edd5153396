namespace Vantor;

/// <summary>The pickups that the boost pop-up hands out. Each subclass says when it may appear.</summary>
public class PotionBoost : TriggerBoost;
