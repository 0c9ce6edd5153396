namespace Vantor.Engine;

/// <summary>Moves all tweens, in the order they were made. One made by a callback first moves in the next frame.</summary>
internal static class TweenScheduler
{
    // Only Step removes entries, so that callbacks can add and kill tweens while the list is being walked.
    private static readonly List<Tween> Tweens = [];

    public static void Add(Tween tween) => Tweens.Add(tween);

    public static void Step()
    {
        for (int i = 0, count = Tweens.Count; i < count; i++)
        {
            var tween = Tweens[i];
            if (IsOutOfHand(tween)) continue;
            try
            {
                tween.Advance();
            }
            catch (Exception exception)
            {
                Log.Error($"{tween}", exception);
                tween.Kill();
            }
        }
        Tweens.RemoveAll(IsOutOfHand);
    }

    /// <param name="target">Null for every tween.</param>
    public static void Kill(object? target, bool complete)
    {
        for (int i = 0, count = Tweens.Count; i < count; i++)
        {
            var tween = Tweens[i];
            if (IsOutOfHand(tween) || (target is not null && !target.Equals(tween.Target))) continue;
            try
            {
                if (complete || (target is null && tween.EndsOnKillAll)) tween.Complete();
            }
            catch (Exception exception)
            {
                // As in a step: one faulty tween must not keep the rest, such as a change of world, from going on.
                Log.Error($"{tween}", exception);
            }
            tween.Kill();
        }
    }

    private static bool IsOutOfHand(Tween tween) => !tween.IsActive || tween.IsNested;
}
