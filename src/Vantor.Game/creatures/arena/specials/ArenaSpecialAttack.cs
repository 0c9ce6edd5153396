namespace Vantor;

/// <summary>The arena's big move: a list of timed effects, from <c>content/special-attacks.json</c>.</summary>
public sealed class ArenaSpecialAttack : INamedContent<ArenaSpecialAttack>
{
    /// <summary>The hits that fill the energy. Only read from an element's special.</summary>
    public int hitsBeforeReady = 5;

    public List<EffectDescriptor> effects = [];

    public required string name { get; init; }

    static IEnumerable<ArenaSpecialAttack> INamedContent<ArenaSpecialAttack>.All =>
        GameContent.With<SpecialAttacksTopic>().specialAttackList;

    /// <summary>One beat of a special: particles start, and a moment later its effects land.</summary>
    public sealed class EffectDescriptor
    {
        /// <summary>Only a label.</summary>
        public string effectNickname = "Untitled";

        public bool playFxOnOpponent = true;
        public float delayBeforeStarting;
        public ParticleEffect? VfxToSpawnOnStart;
        public float timeBeforeHit = 0.15f;
        public bool shakeOnHit = true;
        public List<AttackEffect> effectsOnHit = [];

        public float GetTotalDuration() => delayBeforeStarting + timeBeforeHit;

        public void ApplyEffects(bool fromAlly)
        {
            foreach (var effect in effectsOnHit) effect.ApplyEffect(fromAlly);
        }
    }
}
