/*
 * Gives a flying piece its look and its spin. On launch, the base class calls Dress to pick the
 * model or the card, then Place for the start and for each later frame. Subclasses only supply the
 * path, through PositionAt.
 */
namespace Vantor;

/// <summary>A piece in the world: its currency's model, spinning, or else a card with its icon.</summary>
public abstract class AWorldCurrencyPiece : ACurrencyPiece
{
    private const float LeanDegrees = 25f;
    private const float SpinDegreesPerSecond = 330f;

    internal MeshRenderer m_meshRenderer = null!;
    internal Image m_card = null!;

    private Quaternion m_restRotation = Quaternion.Identity;

    protected override void Dress(GameAssets.CurrencyAsset look)
    {
        // The card is used if the asset doesn't ask for its model, if its template is a 2D item,
        // or if the sample has no renderer.
        var model =
            look is { animationUseStackModel: true, stackTemplateIs2DItem: false } ? CurrencyModel.Of(look)?.meshRenderer : null;
        m_meshRenderer.SceneObject.SetActive(model is not null);
        m_card.Transform.Parent!.SceneObject.SetActive(model is null);
        m_card.Sprite = look.sprite;
        if (model is null) return;
        (m_meshRenderer.Mesh, m_meshRenderer.OutlineWidth) = (model.Mesh, model.OutlineWidth);
        m_meshRenderer.Transform.LocalScale = model.Transform.LocalScale;
        // Kept because Place overwrites the local rotation each frame and would lose the model's
        // own pose.
        m_restRotation = model.Transform.LocalRotation;
    }

    /// <summary>
    /// The rest rotation applies first, then the spin, then the lean, so the piece turns about a
    /// tilted axis. After 0.5 s it has spun 165 degrees.
    /// </summary>
    protected sealed override void Place(float elapsed)
    {
        Transform.Position = PositionAt(elapsed);

        // Leaning back, it shows its face to the camera above.
        m_meshRenderer.Transform.LocalRotation =
            Quaternion.Euler(new(LeanDegrees, 0f, 0f))
            * Quaternion.Euler(new(0f, elapsed * SpinDegreesPerSecond, 0f)) * m_restRotation;
    }

    protected abstract Vector3 PositionAt(float elapsed);
}
