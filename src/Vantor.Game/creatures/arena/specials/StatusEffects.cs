/*
 * Effects that put burn, poison, slow or stun on one side for a duration. Each subclass only adds
 * its own self flag and picks the arena setter; TargetsAlly turns that flag and the attacker's
 * side into the side that is hit.
 */
using System.Text.Json.Serialization;

namespace Vantor;

/// <summary>An effect that puts a status on a side.</summary>
public abstract class StatusAE : AttackEffect
{
    /// <summary>
    /// Shared by the subclasses, so content that leaves it out gets 4.
    /// </summary>
    [JsonPropertyName("duration")] public float m_duration = 4f;
}

public sealed class BurnAE : StatusAE
{
    [JsonPropertyName("self")] public bool m_selfBurn;

    public override void ApplyEffect(bool fromAlly) => arena.SetBurn(TargetsAlly(fromAlly, m_selfBurn), m_duration);
}

public sealed class PoisonAE : StatusAE
{
    [JsonPropertyName("self")] public bool m_selfPoison;

    public override void ApplyEffect(bool fromAlly) => arena.SetPoison(TargetsAlly(fromAlly, m_selfPoison), m_duration);
}

public sealed class SlowAE : StatusAE
{
    [JsonPropertyName("self")] public bool m_selfSlow;

    public override void ApplyEffect(bool fromAlly) => arena.SetSlow(TargetsAlly(fromAlly, m_selfSlow), m_duration);
}

public sealed class StunAE : StatusAE
{
    [JsonPropertyName("self")] public bool m_selfStun;

    public override void ApplyEffect(bool fromAlly) => arena.SetStun(TargetsAlly(fromAlly, m_selfStun), m_duration);
}
