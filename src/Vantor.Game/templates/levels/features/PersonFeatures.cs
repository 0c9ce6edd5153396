namespace Vantor;

/// <summary>An islander who strolls about.</summary>
internal sealed class WorkerFeature : FixtureFeature
{
    public required string person { get; init; }

    protected override Rect[] solids => [];

    protected override string[] models => [$"{FolkTemplate.People}#{person}"];

    protected override void Furnish(Tile tile, Transform anchor) => FolkTemplate.Worker(anchor, person, new WanderAI());
}

/// <summary>An islander who stands and watches the player go by.</summary>
internal class FigureFeature : FixtureFeature
{
    /// <summary>How near the player must come for an offer.</summary>
    protected const float OfferRadius = 1.4f;

    public required string person { get; init; }

    internal override float clearRadius => 1.4f;

    protected override Rect[] solids => [Area(0f, 0f, 2f * FolkTemplate.Radius, 2f * FolkTemplate.Radius)];

    protected override string[] models => [$"{FolkTemplate.People}#{person}"];

    protected override void Furnish(Tile tile, Transform anchor) => FolkTemplate.Figure(anchor, person);

    /// <summary>Marks the ground on which the offer is made.</summary>
    protected static PlayerTrigger Rug(Transform anchor, Color color)
    {
        Model.Load("folk/rug").Recolored("rug", color).Instantiate(anchor).Require<MeshRenderer>().CastsShadow = false;
        return TriggerTemplates.PlayerTrigger(anchor, Vector3.Zero, OfferRadius);
    }
}

/// <summary>An islander with something to say, and three answers to pick from.</summary>
internal sealed class TalkerFeature : FigureFeature
{
    private const float BubbleRadius = 2.8f;
    private const float Zoom = 1.25f;

    /// <summary>Names the terms, and the choice in the save.</summary>
    public required string talk { get; init; }

    internal override float clearRadius => 1.9f;

    protected override string[] terms => [$"Talk_{talk}", $"Talk_{talk}_1", $"Talk_{talk}_2", $"Talk_{talk}_3"];

    protected override void Furnish(Tile tile, Transform anchor) => anchor.SceneObject.Add(new ChoiceInteractBehaviour
    {
        sprite = Icons.Speech,
        TextToSay = Terms.Get(terms[0]),
        m_choiceName = talk,
        m_firstOption = (Terms.Get(terms[1]), Icons.Heart),
        m_secondOption = (Terms.Get(terms[2]), Icons.Star),
        m_thirdOption = (Terms.Get(terms[3]), Icons.Speech),
        m_interactUI = InteractChoiceUI.Build,
        m_interactPlayerTrigger = Rug(anchor, Palette.Pink),
        m_transformToScaleUp = FolkTemplate.Figure(anchor, person),
        m_cameraTarget = new(anchor, transformCoef: 1f, playerTransformCoef: 1f, Zoom),
        m_speechTransform = FolkTemplate.Point("Speech", anchor, FolkTemplate.OverHead),
        m_bubbleDisplayPlayerTrigger = TriggerTemplates.PlayerTrigger(anchor, Vector3.Zero, BubbleRadius),
    });
}

/// <summary>The islander who offers the task-speed buff.</summary>
internal sealed class CoachFeature : FigureFeature
{
    private const float SignUnitsPerMetre = 65f;

    internal override float clearRadius => 1.9f;

    protected override void Furnish(Tile tile, Transform anchor)
    {
        base.Furnish(tile, anchor);
        // Larger than a marker's canvas: the sign is read from across the tile.
        var sign = Canvas.CreateInWorld("Sign", anchor, FolkTemplate.OverHead, SignUnitsPerMetre);
        sign.FacesCamera = true;
        Kit.Tag(Palette.Orange, Kit.Picture(Icons.Hammer, 56f), Kit.Caption("Coach_Offer")).In(sign.Transform);
        anchor.SceneObject.Add(
            new TaskSpeedInteractBehaviour { sprite = Icons.Hammer, m_interactPlayerTrigger = Rug(anchor, Palette.Orange) });
    }
}
