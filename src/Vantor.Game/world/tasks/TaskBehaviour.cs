namespace Vantor;

/// <summary>A task station.</summary>
public class TaskBehaviour : Component
{
    public Currency.Type currencyTypeRewarded;
    public Tile linkedTile = null!;

    internal Transform m_taskTargetTFM = null!;

    public enum TaskState
    {
        Ready,
        Doing,
        Done,
    }

    public Transform taskTargetTFM => m_taskTargetTFM;
    public TaskState TaskStatus { get; set; }
    public Character? activeCharacter { get; set; }
    public bool IsAvailableOrDoing => TaskStatus != TaskState.Done && SceneObject.IsActive;
}
