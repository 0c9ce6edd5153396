/*
 * Listens for deaths only while its step is current, leaving each kind to decide through Counts
 * which families matter.
 */
namespace Vantor;

/// <summary>A step that counts beaten enemies.</summary>
public abstract class AKillObjectiveInfo : ObjectiveInfo
{
    public abstract bool Counts(TavvikFamilyInfos family);

    public override void SubscribeToRelatedEvent() => Tavvik.onTavvikDeath += OnTavvikDeath;

    public override void UnSubscribeToRelatedEvent() => Tavvik.onTavvikDeath -= OnTavvikDeath;

    private void OnTavvikDeath(Tavvik creature, bool isEnemy)
    {
        // The player's own fallen creatures add nothing.
        if (isEnemy && Counts(creature.tavvikFamilyInfos)) Advance();
    }
}
