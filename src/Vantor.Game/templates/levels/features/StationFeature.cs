/*
 * Sets up a task with its reward, the animated model that reacts to it, and optionally a worker
 * who wanders by it. Furnish creates the task first because the animation and the worker's AI both
 * hold a reference to it.
 */
namespace Vantor;

/// <summary>A task station, and the worker who strolls around it.</summary>
internal sealed class StationFeature : FixtureFeature
{
    /// <summary>
    /// In front of the solid block, whose edge is at z = 1.8 / 2 = 0.9, so the worker's place is
    /// 0.7 clear of it.
    /// </summary>
    private static readonly Vector3 WorkPlace = new(0f, 0f, 1.6f);

    public string look { get; init; } = "plant";

    /// <summary>Null for none.</summary>
    public string? person { get; init; } = "miner";

    /// <summary>
    /// A trader in the same world may buy a currency only if some station has it as its reward;
    /// TraderFeature's FindFault checks this.
    /// </summary>
    public Currency.Type reward { get; init; } = Currency.Type.Hard;

    public TaskBehaviour.TaskSize size { get; init; } = TaskBehaviour.TaskSize.MediumTask;

    internal override float clearRadius => 2f;

    protected override Rect[] solids => [Area(0f, 0f, 2.2f, 1.8f)];

    /// <summary>
    /// Without a person only the station is checked for existence, in step with Furnish, which then
    /// adds no worker.
    /// </summary>
    protected override string[] models => person is null ? [model] : [model, $"{FolkTemplate.People}#{person}"];

    private string model => $"folk/station#{look}";

    protected override void Furnish(Tile tile, Transform anchor)
    {
        var task = anchor.SceneObject.Add(new TaskBehaviour
        {
            currencyTypeRewarded = reward,
            m_taskSize = size,
            m_displayTaskRewards = true,
            m_taskTargetTFM = FolkTemplate.Point("Target", anchor, Vector3.Up * 2.9f),
            m_aiTransformTarget = FolkTemplate.Point("WorkPlace", anchor, WorkPlace),
        });
        anchor.SceneObject.Add(new TaskAnimation
        {
            m_taskBehaviour = task,
            m_animatedTransform = Model.Load(model).Instantiate(anchor).Transform,
            m_taskDoneEffects = [new("task-done", null)],
        });
        if (person is not null) FolkTemplate.Worker(anchor, person, new TaskWander { m_taskBehaviour = task }, WorkPlace);
    }
}
