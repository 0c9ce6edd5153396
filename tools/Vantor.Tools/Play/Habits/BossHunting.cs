namespace Vantor.Tools.Play;

/// <summary>Takes on any boss in sight, once the team is a match for it.</summary>
internal sealed class BossHunting : Habit
{
    public override bool Act() =>
        Land.Tiles.Values.Select(Wilds.BossOn).FirstOrDefault(boss => boss is not null && Wilds.CanBeat([boss], rested: true)) is { } prey
        && Challenge(prey);
}
