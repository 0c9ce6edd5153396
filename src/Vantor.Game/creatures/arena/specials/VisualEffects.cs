/*
 * Effects that are only for show, a flash and a burst of particles, both passed straight to the
 * arena.
 */
using System.Text.Json.Serialization;

namespace Vantor;

public sealed class FlashAE : AttackEffect
{
    [JsonPropertyName("color")] public Color m_flashColor = Color.White;
    [JsonPropertyName("duration")] public float m_flashDuration = 0.2f;
    [JsonPropertyName("instant")] public bool m_instantFadeIn = true;

    /// <summary>
    /// The side plays no part here.
    /// </summary>
    public override void ApplyEffect(bool fromAlly) => arena.Flash(m_flashColor, m_flashDuration, m_instantFadeIn);
}

public sealed class VFXAE : AttackEffect
{
    [JsonPropertyName("particles")] public ParticleEffect? m_particleSystemToSpawn;
    [JsonPropertyName("self")] public bool m_playOnSelf;

    /// <summary>
    /// With the self flag unset, an ally's special plays on the opponent.
    /// </summary>
    public override void ApplyEffect(bool fromAlly) =>
        arena.PlayParticles(m_particleSystemToSpawn, TargetsAlly(fromAlly, m_playOnSelf));
}
