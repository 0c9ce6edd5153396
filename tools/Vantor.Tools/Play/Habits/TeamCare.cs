namespace Vantor.Tools.Play;

/// <summary>Follows the team bar's prompts, and keeps the best creatures in the team and level with the wild ones.</summary>
internal sealed class TeamCare : Habit
{
    public override bool Act()
    {
        if (Roster.Members.Find(member => Datas.CanEvolveTavvik(member.tavvikFamilyInfos)) is { } ready
            && TapEntry(ready, "TeamEvolveBtn"))
        {
            return Doing($"evolving {ready.tavvikInfos}");
        }
        if (Datas.CanUnlockTavvikSlot() && Hands.Tap(Hud, "UnlockSlotBtn")) return Doing("unlocking a slot");
        if (Hud.IsInSwapTutorial() && Hands.Tap(Hud, "TeamBtn")) return Doing("following the swap finger");
        if (Roster.NextChange() is not null && Hands.Tap(Hud, "EmptySlotBtn", "TeamBtn")) return Doing("changing the team");

        // The first level is left to the objective that teaches it.
        return Datas.totalTavvikLevelUp > 0
            && Roster.CheapestToLevel() is { } member && Roster.IsBehind(member) && OpenUpgrades(member);
    }
}
