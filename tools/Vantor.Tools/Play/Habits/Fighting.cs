namespace Vantor.Tools.Play;

/// <summary>Sees a fight through, tapping to urge the team on, unless it would be lost.</summary>
internal sealed class Fighting : Habit
{
    public override bool Act()
    {
        var team = GameManager.player.tavvikOwner;
        if (!team.isInFight) return false;
        if (Wilds.CanBeat(team.enemyTavvikNearby, rested: false))
        {
            Hands.TapGround();
            return Doing("fighting");
        }
        Hands.WalkTowards(GameManager.Instance.level.healZone.Position, until: () => !team.isInFight);
        return Doing("running away");
    }
}
