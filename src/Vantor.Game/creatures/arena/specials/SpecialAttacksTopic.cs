/*
 * Loads the special attacks and then checks them: each needs at least one hit to get ready, and
 * none of its effects may report a fault.
 */
namespace Vantor;

internal sealed class SpecialAttacksTopic() : ContentTopic("special-attacks.json")
{
    public override void Read() => assets.specialAttackList = ReadDefinitions<ArenaSpecialAttack>();

    public override void Check()
    {
        foreach (var special in assets.specialAttackList)
        {
            Require(special.hitsBeforeReady >= 1, special.name, "hitsBeforeReady must be at least 1");
            foreach (var effect in special.effects.SelectMany(beat => beat.effectsOnHit))
            {
                // The message is evaluated even when fault is null.
                Require(effect.fault is null, special.name, effect.fault!);
            }
        }
    }
}
