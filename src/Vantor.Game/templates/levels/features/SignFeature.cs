/*
 * Puts a thin solid post on the tile and a trigger around it that shows one translated text.
 */
namespace Vantor;

/// <summary>A signpost whose text floats up as the player comes by.</summary>
internal sealed class SignFeature : FixtureFeature
{
    private const float ReadingRadius = 1.6f;

    public required string term { get; init; }

    internal override float clearRadius => 1f;

    protected override Rect[] solids => [Area(0f, 0f, 0.3f, 0.3f)];

    protected override string[] models => ["folk/sign"];

    /// <summary>
    /// Listed for the base class's FindFault, which reports a term that does not exist; Furnish
    /// reads the term directly.
    /// </summary>
    protected override string[] terms => [term];

    protected override void Furnish(Tile tile, Transform anchor) => Model.Load(models[0]).Instantiate(anchor).Add(
        new TriggerTextBehaviour
        {
            m_lockText = Terms.Get(term),
            m_playerTrigger = TriggerTemplates.PlayerTrigger(anchor, Vector3.Zero, ReadingRadius),
        });
}
