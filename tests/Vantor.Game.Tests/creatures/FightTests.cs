/*
 * Fights run in real frames here: wild camps are placed near the player, and the states, targets,
 * health and rewards that follow are checked. The player's owner and each camp hold a group of
 * Tavviks, and a fight joins two such groups until one is beaten or the distance grows too large.
 * The tests also cover what outlasts a fight, such as drops, saves, revival and the widgets drawn
 * from display pools. Where blows would disturb a measurement, the attack cooldown is set to
 * float.MaxValue so that the fighters take their places without striking.
 */
using static Vantor.Game.Tests.TeamTests;

namespace Vantor.Game.Tests;

public sealed class FightTests
{
    /// <summary>
    /// Three units from the player, near enough for a fight to begin without walking.
    /// </summary>
    private static readonly Vector3 Near = new(0f, 0f, -3f);

    private static GameDatas Datas => ApplicationManager.datas;
    private static GameConfig Config => ApplicationManager.config;
    private static List<TavvikFamilyInfos> Families => ApplicationManager.assets.tavvikFamilyInfosList;

    [Fact]
    public void BeatingTheFirstWildCreatureCatchesItAndPaysTheFixedDrop()
    {
        using var game = HeadlessGame.Start().WithStarter();
        var wild = GameManager.Instance.firstWildOwner!.tavvikGroup.linkedTavviks.Single();
        List<bool> deaths = [];
        Tavvik.onTavvikDeath += (_, isEnemy) => deaths.Add(isEnemy);
        // One indicator is up before the fight; the check that none is left afterwards depends on
        // it.
        Assert.Single(NewIndicatorDisplayPool.Instance.activeElements);

        game.WalkTo(wild, until: () => game.Owner.isInFight).WaitUntil(() => wild.IsDestroyed);
        // The pause shows that the capture pop-up has come up; the coins are waited for after it
        // is answered, since they arrive over time.
        game.WaitUntil(() => Time.Scale == 0f).Wait(seconds: 1.5f).Tap("AddToTeamBtn").WaitUntil(() => game.Soft >= 60);

        Assert.Equal([true], deaths);
        Assert.Equal((60UL, 1), (game.Soft, (int)Datas.totalTavvikKilled));
        Assert.True(Datas.IsTavvikFamilyAlreadyCaught(wild.tavvikFamilyInfos));
        Assert.Empty(NewIndicatorDisplayPool.Instance.activeElements);
        Assert.Equal((2, 2), (game.Team.Count, LevelAndHealthBarDisplayPool.Instance.activeElements.Count));
        Assert.Equal((false, Tavvik.State.FollowOwner), (game.Owner.isInFight, game.Team[0].CurrentState));
        // Damage taken in the fight has to remain, so neither a full bar nor a starter close to
        // death passes.
        Assert.InRange(game.Team[0].healthRatio, 0.5f, 0.99f);
    }

    [Fact]
    public void AWildCampRestsAtHomeUntilSomethingHappensToIt()
    {
        using var game = HeadlessGame.Start().WithStarter().WithoutObjectives();
        var camp = game.SpawnWild(new(0f, 0f, -6f), level: 1, "dribbo", "dribbo", "dribbo");
        var members = camp.tavvikGroup.linkedTavviks;
        var (hurt, third) = (members[0], members[2]);
        game.Wait(seconds: 2);
        // The list belongs to the camp, so the creature spawned further down appears in it and is
        // included in the later checks.
        Assert.True(members.TrueForAll(member => member.IsResting));
        Assert.False(game.Team[0].IsResting);

        // A hurt one wakes, finds nothing to do, and rests again.
        hurt.Health -= 1f;
        Assert.False(hurt.IsResting);
        game.Frames(2);
        Assert.True(hurt.IsResting);

        // One more joins the full camp: the ring is laid out again and the third walks to its new place.
        var place = third.Transform.Position;
        camp.SpawnTavvik(new(third.tavvikInfos, 1), spawnFullHp: true);
        game.Wait(seconds: 5);
        Assert.True(Vector3.Distance(place, third.Transform.Position) > 0.5f);
        Assert.True(members.TrueForAll(member => member.IsResting));

        game.WalkTo(third, until: () => game.Owner.isInFight).Frames(2);
        // Walking up to one member has to rouse the whole camp, so the others may neither rest nor
        // follow.
        Assert.All(members, member => Assert.NotEqual(Tavvik.State.FollowOwner, member.CurrentState));
        Assert.DoesNotContain(members, member => member.IsResting);
    }

    /// <summary>
    /// The rows compare no clicks, clicks of 0.1 seconds and holds of 0.3 seconds over the same six
    /// seconds. Short clicks double the hits from 4 to 8, while long holds give no more than doing
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(0f, 4)]
    [InlineData(0.1f, 8)]
    [InlineData(0.3f, 4)]
    public void OnlyShortClicksSpeedUpAttacks(float holdSeconds, int expectedHits)
    {
        const float seconds = 6f;
        using var game = HeadlessGame.Start().WithStarter();
        var ally = game.Team[0];
        // The wild creature is spawned as this line runs and is healed by every hit that lands, so
        // it lives through the whole count.
        ally.visual.onAttackLanded += game.SpawnWild(Near, level: 1, "dribbo").tavvikGroup.linkedTavviks[0].FulllHeal;
        int hits = 0;
        ally.visual.onAttackLanded += () => hits++;
        game.WaitUntil(() => ally.CurrentState == Tavvik.State.Attack);

        // The end is counted in frames, as each press takes a different time; two frames between
        // presses keep them apart.
        for (int end = Time.FrameCount + (int)(seconds / HeadlessGame.FrameTime); Time.FrameCount < end; game.Frames(2))
        {
            if (holdSeconds > 0f) game.Press((Vector2)Screen.Size / 2f).Wait(holdSeconds).Release();
        }

        // One hit of leeway allows for where in its cycle the first attack stood when counting
        // began.
        Assert.InRange(hits, expectedHits, expectedHits + 1);
        // The speed-up wears off by itself: 0.6 seconds after the last click the animation runs at
        // its normal rate.
        Assert.Equal(1f, game.Wait(seconds: 0.6f).Team[0].visual.animator!.Speed);
    }

    [Fact]
    public void ABeatenBossAndItsCoinsAreSavedOnceTheyLand()
    {
        using var game = HeadlessGame.Start().WithStarter().WithoutObjectives().WithTeam(40, "dribbo").Wait(seconds: 2);
        ulong before = game.Soft;
        var camp = TavvikOwner.CreateWild(GameManager.Instance.level.Transform, game.Owner.position + Near, 1);
        var boss = camp.SpawnTavvik(new(HeadlessGame.Species("dribbo"), 3, Vector3.Zero, Vector3.One), spawnFullHp: true);
        // The boss is gone before its coins have landed, and the five seconds let them arrive and
        // be saved.
        game.WaitUntil(() => boss.IsDestroyed, withinSeconds: 60f).Wait(seconds: 5);

        var onDisk = game.SaveOnDisk;
        Assert.True(game.Soft > before);
        // Comparing the disk with the live balance shows that the coins were saved too, not just
        // the kill.
        Assert.Equal((game.Soft, 1, 1UL), (onDisk.currencyDictionary[Currency.Type.Soft], onDisk.killedBosses.Count, onDisk.totalTavvikKill));
    }

    [Fact]
    public void AttackersSpreadOverEnemiesUntilAllAreFull()
    {
        using var game = HeadlessGame.Start().WithTeam(1, "mossip", "brazzik", "plippin", "dribbo", "nettik");
        var wild = game.SpawnWild(Near, level: 20, "dribbo", "nettik").tavvikGroup.linkedTavviks;
        game.WaitUntil(() => game.Owner.isInFight);
        // Five attackers on two enemies have to split as evenly as they can, two on one and three
        // on the other.
        Assert.Equal([2, 3], wild.Select(enemy => enemy.targeterCount).Order());

        // The dead creature leaves the list, so wild[0] below is the survivor, and all five must
        // have turned to it within a frame.
        wild[0].TakeDamage(float.MaxValue);
        Assert.All(game.Frames(1).Team, ally => Assert.Same(wild[0], ally.targetTavvik));
        Assert.Equal(5, wild[0].targeterCount);
    }

    [Fact]
    public void AFullTeamOfLastFormsAllGetAtOneEnemy()
    {
        using var game = HeadlessGame.Start();
        // The last form of five families, taken for their size, which makes room around a single
        // enemy scarce.
        string[] giants =
            [.. GameContent.assets.tavvikFamilyInfosList.Take(5).Select(family => family.familyMemberList[^1].name)];
        game.WithTeam(25, giants).SpawnWild(Near, level: 1, giants[0]);
        // Without blows the level 1 enemy outlives the approach, and the test fails only if some
        // ally finds no place to attack from.
        foreach (var ally in game.Team) ally.currentAttackCooldown = float.MaxValue;
        game.WaitUntil(() => game.Team.TrueForAll(ally => ally.CurrentState == Tavvik.State.Attack), withinSeconds: 8f);
    }

    [Fact]
    public void TwoThatRunAtEachOtherStopAtTheAttackRange()
    {
        using var game = HeadlessGame.Start().WithStarter().Wait(seconds: 1);
        var (ally, wild) = (game.Team[0], game.SpawnWild(Near, level: 5, "dribbo").tavvikGroup.linkedTavviks[0]);
        float Gap() => Vector3.Distance(ally.Transform.Position, wild.Transform.Position);

        game.WaitUntil(() => ally.CurrentState == Tavvik.State.Attack);
        // Both move until they are in range, so the gap is measured as the attack begins and again
        // a second later, with a little more room, to show that they neither run into each other
        // nor drift apart.
        Assert.InRange(Gap(), 1.7f, 2f);
        game.Wait(seconds: 1);
        Assert.InRange(Gap(), 1.6f, 2.13f);
    }

    [Fact]
    public void AFightInALaneEndsWhereThePlayerStandsBetween()
    {
        using var game = HeadlessGame.Start().WithStarter().Wait(seconds: 1);
        var surface = SceneTree.Find<NavSurface>()!;
        // Each wall is 0.5 wide and 1.25 from the player, which leaves a lane two units wide with
        // the player in its middle.
        foreach (float side in new[] { -1.25f, 1.25f })
        {
            var wall = new SceneObject("wall", surface.Transform) { Layer = Layers.Obstacle };
            wall.Add(new BoxCollider { Size = new(0.5f, 2f, 10f) });
            wall.Transform.Position = game.Owner.position + Vector3.Right * side;
        }
        // The surface has to be built again after the walls are placed, or paths would still lead
        // through them.
        surface.Build();
        var ally = game.Team[0];
        ally.Transform.Position = game.Owner.position + Vector3.Forward * 2.5f;
        var wild = game.SpawnWild(Near, level: 1, "dribbo").tavvikGroup.linkedTavviks[0];

        game.WaitUntil(() => wild.IsDestroyed, withinSeconds: 30f);
    }

    [Fact]
    public void TheBarsOfACrowdedFightDoNotHideEachOther()
    {
        using var game = HeadlessGame.Start().WithTeam(10, "mossip", "brazzik", "plippin", "dribbo", "nettik");
        var camp = game.SpawnWild(Near, level: 10, "dribbo", "nettik", "tubbin");
        foreach (var fighter in game.Team.Concat(camp.tavvikGroup.linkedTavviks)) fighter.currentAttackCooldown = float.MaxValue;
        game.Wait(seconds: 3);
        // Stopping time holds the fighters still while the frames of another second let the bars
        // settle.
        Time.Scale = 0f;
        game.Wait(seconds: 1);

        var bars = LevelAndHealthBarDisplayPool.Instance.activeElements;
        // Every one of the eight bars is paired with every other, so each pair is compared from
        // both sides.
        foreach (var (one, other) in bars.SelectMany(one => bars.Where(other => other != one).Select(other => (one, other))))
        {
            Assert.False(one.m_healthGaugeFill.RectTransform.WorldRect.Overlaps(other.m_healthGaugeFill.RectTransform.WorldRect));
        }
    }

    [Fact]
    public void AFightEndsBeyondSixUnitsEvenAfterATeamSwap()
    {
        using var game = HeadlessGame.Start().WithTeam(10, "mossip", "brazzik");
        var camp = game.SpawnWild(Near, level: 15, "dribbo");
        game.WaitUntil(() => camp.isInFight);
        // The ally that the camp is aiming at is kept, so the fight has to carry on through the
        // swap although the order of the team changes.
        var kept = camp.tavvikGroup.linkedTavviks[0].targetTavvik!.tavvikFamilyInfos;
        var joining = HeadlessGame.Species("plippin");
        Datas.AddTavvikToCollection(joining, 3);
        // The replaced creature has to leave without the death event, which would otherwise count
        // it as beaten.
        Tavvik.onTavvikDeath += (_, _) => Assert.Fail("A swap is no death");
        Datas.UpdateTavvikTeam([joining.tavvikFamilyInfos, kept]);
        Assert.Equal([joining.tavvikFamilyInfos, kept], game.Team.Select(ally => ally.tavvikFamilyInfos));

        // A distance of 5.95 keeps the fight going and 6.1 ends it for both sides, which brackets
        // the limit of six.
        camp.Transform.Position = game.Owner.position + Vector3.Back * 5.95f;
        Assert.True(game.Frames(2).Owner.isInFight);
        camp.Transform.Position = game.Owner.position + Vector3.Back * 6.1f;
        Assert.False(game.Frames(2).Owner.isInFight || camp.isInFight);
        Assert.Equal(Tavvik.State.FollowOwner, camp.tavvikGroup.linkedTavviks[0].CurrentState);
    }

    [Fact]
    public void ADyingCreatureStaysDeadWhenItsTargetDies()
    {
        using var game = HeadlessGame.Start().WithTeam(1, "mossip", "dribbo");
        var wild = game.SpawnWild(Near, level: 5, "dribbo").tavvikGroup.linkedTavviks[0];
        var ally = game.WaitUntil(() => game.Owner.isInFight).Team[0];
        // The ally dies before its target does. The target's death, the healing and the order to
        // chase would each give a living creature a new state, and none may bring it back.
        ally.TakeDamage(float.MaxValue);
        wild.TakeDamage(float.MaxValue);
        ally.FulllHeal();
        ally.ChaseOrFollow();

        Assert.Equal(Tavvik.State.Dead, ally.CurrentState);
        // The body stays for a moment and is gone after 0.6 seconds, leaving the other member, so
        // the team does not count as dead.
        Assert.True(game.Wait(seconds: 0.6f).Team.Count == 1 && ally.IsDestroyed);
        Assert.False(game.Player.IsTeamDead());
    }

    [Fact]
    public void TheHealingAreaRevivesTheFallenIntoTheirSlotsAndHealsOnlyWhileThePlayerIsInside()
    {
        using var game = HeadlessGame.Start().WithTeam(1, "mossip", "brazzik");
        // The slot is remembered before the death, to show that the revived creature returns to
        // its own place and not to the end of the team.
        var slot = game.Team[0].targetTransform;
        game.Team[0].TakeDamage(float.MaxValue);
        // The potion is worth offering while someone is down; after full healing the same check
        // has to refuse it.
        Assert.True(new HealPotionReward().CanSpawn());

        game.WalkTo(GameManager.Instance.level.healZone.Position, until: () => game.Team.Count == 2);
        Assert.Equal(["mossip", "brazzik"], game.Team.Select(ally => ally.tavvikInfos.name));
        Assert.Same(slot, game.Team[0].targetTransform);
        // Revival starts at low health and the area fills it up from there, so the value is read
        // at once, before the next frames heal further.
        Assert.InRange(game.Team[0].healthRatio, 0f, 0.2f);
        Assert.All(game.Wait(seconds: 3).Team, ally => Assert.Equal((1f, true), (ally.healthRatio, ally.isHealing)));

        Assert.False(new HealPotionReward().CanSpawn());

        // Health is lowered only after leaving the area, so a second later it has to be 5 still.
        game.WalkTo(tile: (0, 0)).Team[0].Health = 5f;
        Assert.Equal((5f, false), (game.Wait(seconds: 1).Team[0].Health, game.Team[0].isHealing));
    }

    [Fact]
    public void LevellingUpAddsTheGainedHealthAndEvolvingRestoresAll()
    {
        using var game = HeadlessGame.Start().WithStarter();
        var ally = game.Team[0];
        var family = ally.tavvikFamilyInfos;
        float before = ally.tavvikStatistics.maxHealth;
        // The 100 points lost must stay lost through the level-ups: health rises by as much as the
        // maximum does, and the difference remains 100.
        ally.TakeDamage(100f);
        while (ally.level < family.levelToEvolveList[0]) Datas.LevelUpTavvik(family);
        Assert.True(ally.tavvikStatistics.maxHealth > before);
        Assert.Equal(ally.tavvikStatistics.maxHealth - 100f, ally.Health, tolerance: 0.01f);

        Datas.EvolveTavvik(family);
        Assert.Equal((family.familyMemberList[1], 1f), (ally.tavvikInfos, ally.healthRatio));
        // Evolving swaps the visual, and one frame later the old one has to be gone.
        Assert.Single(game.Frames(1).Team[0].SceneObject.GetAllInChildren<TavvikVisual>());
    }

    [Fact]
    public void TheTeamFollowsIntoAReloadedWorldAndLeavesNoWidgetsBehind()
    {
        using var game = HeadlessGame.Start().WithTeam(1, "mossip", "brazzik");
        game.SpawnWild(Near, level: 10, "dribbo");
        game.WaitUntil(() => game.Owner.isInFight);
        // The world is reloaded in the middle of a fight, so the camp goes away without having
        // been beaten.
        GameManager.Instance.GoToWorld(0, useHelicopterPoint: false);
        game.Wait(seconds: 1).WaitUntilUncovered().Run(Vector2.UnitX, seconds: 0.3f).Wait(seconds: 2);

        Assert.False(game.Owner.isInFight);
        // Three bars in all, with a team of two, leaves no room for those of the old team and the
        // old camp.
        Assert.Equal(3, LevelAndHealthBarDisplayPool.Instance.activeElements.Count);
        Assert.All(game.Team, ally => Assert.InRange(Vector3.Distance(ally.Transform.Position, game.Owner.position), 0f, 5f));
    }

    [Fact]
    public void DropsAndStatisticsHeedBossesBoostsAndTeamSize()
    {
        using var game = HeadlessGame.Start();
        // The same object goes into the config and into the local variable, so the changes made to
        // settings below also reach the statistics.
        var settings = Config.quorrel = new() { enemyHealthMultplierByTeamMembers = [1f, 2f] };
        // With the family's own factors at 1, the results depend on base values, level, form,
        // side, boosts and team size.
        var family = Families[0];
        (family.starCount, family.powerScaleMultiplier, family.attackMultiplier, family.healthMultiplier) = (1, 1f, 1f, 1f);
        family.statisticsConfig = new() { name = "", baseAttack = 10f, baseHealth = 100f };
        Assert.Equal(
            (27UL, 54UL), (settings.CalculateMoneyDrop(3, 1, 2, 1f, false), settings.CalculateMoneyDrop(3, 1, 2, 1f, true)));
        Assert.Equal(new(300f, 50f), family.familyMemberList[0].CalculateTavvikStatistics(1, isAlly: true));
        // The second form of an enemy has 1.25 times the base health of 100 and the base attack of
        // 10.
        Assert.Equal(new(125f, 12.5f), family.familyMemberList[1].CalculateTavvikStatistics(1, isAlly: false));

        settings.easyEconomy = true;
        Array.Fill(Datas.boostTimerArray, 1f);
        Catch(3);
        Datas.currentTavvikTeam.AddRange([0, 1, 2]);
        Assert.Equal(22UL, settings.CalculateMoneyDrop(1, 0, 1, 1f, false));
        // The boosts raise the ally's attack from 50 to 75 and leave its health at 300.
        Assert.Equal(new(300f, 75f), family.familyMemberList[0].CalculateTavvikStatistics(1, isAlly: true));
        // Three members exceed the two entries of the multiplier list, so the last entry applies
        // and doubles the health to 200.
        Assert.Equal(new(200f, 10f), family.familyMemberList[0].CalculateTavvikStatistics(1, isAlly: false));
    }
}
