namespace Vantor.Tools;

public sealed partial class HeadlessGame
{
    /// <summary>The current step, or null once the chain is finished.</summary>
    public ObjectiveInfo? Objective => Chain.ElementAtOrDefault(ApplicationManager.datas.ObjectiveIndex)?.objectiveInfo;

    public ObjectiveScriptable.Objective[] Chain => GameContent.assets.objectiveScriptable.objectiveList;

    /// <summary>Goes to the chain's first step of a kind, without the rewards of the steps before it.</summary>
    public HeadlessGame SkipToObjective(ObjectiveInfo.Type type)
    {
        ApplicationManager.datas.ObjectiveIndex = Chain.Index().First(step => step.Item.type == type).Index;
        return this;
    }

    /// <summary>Ends the chain, so that no step pays a reward or takes the camera.</summary>
    public HeadlessGame WithoutObjectives()
    {
        ApplicationManager.datas.ObjectiveIndex = Chain.Length;
        return this;
    }
}
