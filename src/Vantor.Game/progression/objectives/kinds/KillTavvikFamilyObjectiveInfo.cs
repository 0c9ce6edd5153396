namespace Vantor;

/// <summary>No total is saved for a family, so this step starts over with every world load.</summary>
public sealed class KillTavvikFamilyObjectiveInfo : AKillObjectiveInfo
{
    public required TavvikFamilyInfos tavvikFamily;
    public int amountToKill = 1;

    public override Type type => Type.KillTavvikFamily;
    public override string labelName => $"Beat {firstForm.tavvikName}";
    public override ulong maxProgress => (ulong)amountToKill;
    public override Sprite spriteIcon => firstForm.icon;
    public override Sprite outlineIcon => firstForm.iconOutline;
    public override string descriptionKey => "Objective_BeatSpecificTavvik";
    public override string descriptionTavvikNameParam => firstForm.tavvikName;

    private TavvikInfos firstForm => tavvikFamily.familyMemberList[0];

    public override bool Counts(TavvikFamilyInfos family) => family == tavvikFamily;

    // After the first step the first wild creature may be gone already, and its defeat would not count here.
    internal override string? FindFault(ChainPlace place) =>
        (place.step > 0 ? place.WithoutSpawns : null) ?? place.Without(Counts, tavvikFamily.name, maxProgress);
}
