/*
 * Loads the chain of objectives and checks that it can be played in order. Read puts the icons and
 * steps into the shared assets, and CheckLast later judges each step by what the steps before it
 * make possible.
 */
namespace Vantor;

internal sealed class ObjectivesTopic() : ContentTopic("objectives.json")
{
    /// <summary>Until the first player level is gained, every creature drops the same fixed sum.</summary>
    private const int StepsToFirstLevel = 5;

    public override void Read()
    {
        var chain = ReadFile<Chain>();
        assets.objectiveIcons = chain.icons;
        assets.objectiveScriptable.objectiveList = [.. chain.steps.Select(step => new ObjectiveScriptable.Objective
        {
            objectiveInfo = step,
        })];
    }

    // The rules lean on worlds and starters that are sound in themselves.
    public override void CheckLast()
    {
        ObjectiveInfo[] steps = [.. assets.objectiveScriptable.objectiveList.Select(entry => entry.objectiveInfo)];
        foreach (var (index, step) in steps.Index())
        {
            // The slice leaves out the step itself, so step 0 is judged with nothing before it.
            var (place, name) = (new ChainPlace(steps[..index]), $"step {index} ({step.labelName})");
            float experience = place.Rewarded(Currency.Type.PlayerXP);
            // A negative amount cast to ulong becomes huge, and the cast to long brings the sign
            // back: -1 is refused just like 0.
            Require((long)step.maxProgress > 0, name, "its amount must be 1 or more");
            Require(step.spriteIcon is not null, name, "the icon of its kind is missing");
            // Refuses both mismatches: a reward of nothing, and an amount that is switched off.
            Require(step.useReward == step.reward.currencyAmountRewarded > 0, name, "give a reward, or set useReward to false");
            if (step.FindFault(place) is { } fault) Require(false, name, fault);
            Require(
                index != StepsToFirstLevel || experience >= config.idleArcade.xpToLevelUp,
                name,
                "the steps before it must pay the experience for the second player level");
        }
    }

    private sealed record Chain(GameAssets.ObjectiveIcons icons, ObjectiveInfo[] steps);
}
