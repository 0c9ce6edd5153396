/*
 * Compares the saved objectiveIndex with a minimum, and passes outright when the config turns the
 * objective system off. While registered, it has its tile check itself after an index change.
 */
namespace Vantor;

/// <summary>Met once the objective chain has reached a step.</summary>
public sealed class ObjectiveChapterCondition : UnlockCondition
{
    public int minimumObjectiveIndex = 1;

    public override bool CanUnlock() =>
        !GameContent.config.idleArcade.useObjectiveSystem || GetSavedDatas().objectiveIndex >= minimumObjectiveIndex;

    public override void RegisterToEvents()
    {
        base.RegisterToEvents();
        GameDatas.onObjectiveIndexUpdated += OnObjectiveChanged;
    }

    public override void Ignore()
    {
        base.Ignore();
        // The event is static and would otherwise keep calling a destroyed condition.
        GameDatas.onObjectiveIndexUpdated -= OnObjectiveChanged;
    }

    private void OnObjectiveChanged() => linkedTile.CheckAndUnlock(sendEvent: false);
}
