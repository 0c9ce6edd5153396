namespace Vantor;

/// <summary>A task station.</summary>
public class TaskBehaviour : Component
{
    public Currency.Type currencyTypeRewarded;
    public Tile linkedTile = null!;

    internal Transform m_taskTargetTFM = null!;

    public Transform taskTargetTFM => m_taskTargetTFM;
}
