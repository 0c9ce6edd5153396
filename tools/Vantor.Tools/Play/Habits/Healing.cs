/*
 * Takes a hurt team to the spring until it is fit.
 */
namespace Vantor.Tools.Play;

internal sealed class Healing : Habit
{
    private const float Hurt = 0.4f, Fit = 0.99f;

    private bool _resting;

    public override bool Act()
    {
        // At health 0.5 a rest goes on, but none starts away from the spring.
        _resting = Roster.HasFallen || Roster.Health < (_resting || IsAtSpring ? Fit : Hurt);
        return _resting && Heal();
    }

    private static bool IsAtSpring => Land.TileAt(Land.Here) == Land.TileAt(GameManager.Instance.level.healZone.Position);
}
