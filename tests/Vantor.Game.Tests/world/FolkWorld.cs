namespace Vantor.Game.Tests;

/// <summary>The test world with things of the test's choice on a free headland west of the spawn.</summary>
internal static class FolkWorld
{
    public static readonly Vector3 Middle = new(-8f, 0f, 0f);

    /// <param name="features">JSON, with ' for quotes.</param>
    public static HeadlessGame With(string features) => HeadlessGame.Create().InTestWorld(Text(features));

    public static string Text(string features) => TestWorld.Text.Replace("b-N", "a-Folk")
        .Replace("\"C\":", $"'Folk': {{ 'features': [{features}] }}, 'C':".Replace('\'', '"'));

    public static T Find<T>(this HeadlessGame game) where T : Component => game.Map.SceneObject.GetInChildren<T>()!;

    public static HeadlessGame StandAt(this HeadlessGame game, Vector3 point)
    {
        game.Player.playerMovement.TeleportInstantly(point);
        return game.Frames(2);
    }
}
