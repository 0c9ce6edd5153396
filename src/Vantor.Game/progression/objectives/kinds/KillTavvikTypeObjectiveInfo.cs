/*
 * Describes a step that asks for a number of defeats within one element. Counts compares a
 * family's element, and progress starts from the saved total for that element.
 */
using System.Globalization;

namespace Vantor;

public sealed class KillTavvikTypeObjectiveInfo : AKillObjectiveInfo
{
    public required TavvikElementType tavvikElementType;
    public required Sprite tavvikSprite;
    public Sprite? tavvikOutlineSprite;

    /// <summary>A lifetime total.</summary>
    public float amount = 1f;

    public override Type type => Type.KillTavvikType;
    public override string labelName => $"Beat {descriptionAmountParam} {tavvikElementType} tavviks";
    public override ulong objectiveBaseProgress => (ulong)datas.tavvikKilledByType[tavvikElementType];
    public override ulong maxProgress => (ulong)amount;
    public override Sprite spriteIcon => tavvikSprite;
    /// <summary>
    /// The outline is optional, so the plain sprite takes its place when none is given.
    /// </summary>
    public override Sprite outlineIcon => tavvikOutlineSprite ?? tavvikSprite;
    public override string descriptionKey => "Objective_BeatElementalTavviks";
    public override string descriptionAmountParam => amount.ToString(CultureInfo.InvariantCulture);
    public override string descriptionElementParam => tavvikElementType.ToString();

    public override bool Counts(TavvikFamilyInfos family) => family.tavvikFamilyElementType == tavvikElementType;

    /// <summary>
    /// Totals are kept per element, so the amount is compared only with the last earlier step for
    /// the same one: after 5, another 5 is refused and 6 passes, while steps for other elements do
    /// not matter.
    /// </summary>
    internal override string? FindFault(ChainPlace place) =>
        place.NotRising(this, earlier => earlier.tavvikElementType == tavvikElementType)
        ?? place.Without(Counts, $"{tavvikElementType} creature", maxProgress);
}
