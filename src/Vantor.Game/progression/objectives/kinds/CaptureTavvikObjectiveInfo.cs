/*
 * Asks for one capture from a given family, and is presented through that family's first form.
 * RaiseDone feeds the static event, which reaches OnCaptured only while the step is subscribed.
 */
namespace Vantor;

public sealed class CaptureTavvikObjectiveInfo : ObjectiveInfo
{
    public required TavvikFamilyInfos tavvikFamilyToCatch;

    /// <summary>Raised once the player has dealt with a capture's pop-up.</summary>
    public static event Action<TavvikInfos>? onCaptureTavvikObjectiveDone;

    public override Type type => Type.CaptureTavvik;
    public override string labelName => $"Capture {firstForm.tavvikName}";
    /// <summary>
    /// A family caught earlier starts the step at 1 of 1, which already meets the goal; otherwise
    /// it starts at 0.
    /// </summary>
    public override ulong objectiveBaseProgress => DoneIf(datas.IsTavvikFamilyAlreadyCaught(tavvikFamilyToCatch));
    public override Sprite spriteIcon => firstForm.icon;
    public override Sprite outlineIcon => firstForm.iconOutline;
    public override string descriptionKey => "Objective_CaptureSpecificTavvik";
    public override string descriptionTavvikNameParam => firstForm.tavvikName;

    private TavvikInfos firstForm => tavvikFamilyToCatch.familyMemberList[0];

    public static void RaiseDone(TavvikInfos species) => onCaptureTavvikObjectiveDone?.Invoke(species);

    public override void SubscribeToRelatedEvent() => onCaptureTavvikObjectiveDone += OnCaptured;

    public override void UnSubscribeToRelatedEvent() => onCaptureTavvikObjectiveDone -= OnCaptured;

    public override void Hint()
    {
        // Only the first form is looked for, though catching any form of the family counts. With
        // none in the scene the hint does nothing.
        var creature = SceneTree.FindAll<Tavvik>().Find(found => found.tavvikInfos == firstForm);
        if (creature is not null) ShowWithCamera(creature.Transform);
    }

    internal override string? FindFault(ChainPlace place) =>
        place.Without(family => family == tavvikFamilyToCatch, tavvikFamilyToCatch.name, kills: 1);

    private void OnCaptured(TavvikInfos species)
    {
        // Compares families, not species, so an evolved form advances the step too.
        if (species.tavvikFamilyInfos == tavvikFamilyToCatch) Advance();
    }
}
