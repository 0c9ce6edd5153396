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
        // The price may have outgrown the purse since the trainee was picked: the button then takes no tap.
        if (wanted && Datas.CanLevelUpTavvik(member.tavvikFamilyInfos) && Hands.Tap(screen, "LevelUpBtn")) Player.Trainee = null;
        else Dismiss(screen);
    }
}
