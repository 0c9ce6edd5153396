namespace Vantor.Tools;

public sealed partial class HeadlessGame
{
    public TavvikOwner Owner => GameManager.player.tavvikOwner;

    /// <summary>The player's living creatures, in team order.</summary>
    public List<Tavvik> Team => Owner.tavvikGroup.linkedTavviks;

    /// <param name="name">In lower case, as content files call it.</param>
    public static TavvikInfos Species(string name) => GameContent.assets.tavvikInfosList.Single(species => species.name == name);

    /// <summary>Plays a first launch up to the starter choice, which <see cref="EnterWorld"/> would pass by.</summary>
    public HeadlessGame ReachStarterChoice() => AnswerConsent().WaitUntilUncovered();

    /// <summary>Picks a starter on the screen, as a player does.</summary>
    public HeadlessGame ChooseStarter(int index = 0) => ReachStarterChoice()
        .Tap($"Starter{index}Btn").Tap("ChooseTavvikPanel/StartBtn").WaitUntil(() => Team.Count > 0).WaitUntilUncovered();

    /// <summary>A team of one, as after the starter choice.</summary>
    public HeadlessGame WithStarter(int index = 0) => WithTeam(level: 1, GameContent.assets.starterTavviks[index].name);

    /// <summary>Catches these species without a fight and adds them to the team, opening slots as needed.</summary>
    public HeadlessGame WithTeam(int level, params string[] species)
    {
        var datas = ApplicationManager.datas;
        foreach (var member in species.Select(Species))
        {
            datas.AddTavvikToCollection(member, level);
            datas.nbrTeamSlot = Math.Max(datas.nbrTeamSlot, datas.currentTavvikTeam.Count + 1);
            datas.AddTavvikToTeam(member);
        }

        return Frames(1);
    }

    /// <summary>Evolves every member as far as its level allows.</summary>
    public HeadlessGame EvolveTeam()
    {
        var datas = ApplicationManager.datas;
        foreach (var family in datas.GetCurrentTeamFamilies())
        {
            while (datas.CanEvolveTavvik(family)) datas.EvolveTavvik(family);
        }

        return Frames(1);
    }

    /// <summary>Catches these species without a fight and leaves them out of the team.</summary>
    public HeadlessGame WithCaught(int level, params string[] species)
    {
        foreach (string name in species) ApplicationManager.datas.AddTavvikToCollection(Species(name), level);
        return this;
    }

    /// <summary>A wild camp of these species. Within about three units of the player it starts a fight.</summary>
    public TavvikOwner SpawnWild(Vector3 fromPlayer, int level, params string[] species)
    {
        var camp = TavvikOwner.CreateWild(GameManager.Instance.level.Transform, Owner.position + fromPlayer, species.Length);
        foreach (string name in species) camp.SpawnTavvik(new(Species(name), level), spawnFullHp: true);
        return camp;
    }
}
