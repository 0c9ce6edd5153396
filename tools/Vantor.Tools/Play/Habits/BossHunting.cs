namespace Vantor.Tools.Play;

/// <summary>Takes on any boss in sight, once the team is a match for it.</summary>
internal sealed class BossHunting : Habit
{
    public override bool Act() =>
        Land.Tiles.Values.Select(Wilds.BossOn).OfType<Tavvik>()
            .FirstOrDefault(boss => Wilds.CanBeat([boss], rested: true)) is { } prey
        && Challenge(prey);
}
