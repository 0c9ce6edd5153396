using Vantor.UI;

namespace Vantor.Tools.Play;

internal sealed class UpgradeReply : Reply<UpgradePopup>
{
    protected override void Answer(UpgradePopup screen)
    {
        var member = screen.currentTavvikToUpgrade;
        if (Hands.Tap(screen, "EvolveBtn")) return;
        bool wanted = Player.Trainee == member
            || (Roster.IsBehind(member) && member.level <= Roster.CheapestToLevel()?.level + 1);
        if (!wanted || !Datas.CanLevelUpTavvik(member.tavvikFamilyInfos)) Dismiss(screen);
        else if (Hands.Tap(screen, "LevelUpBtn")) Player.Trainee = null;
    }
}
