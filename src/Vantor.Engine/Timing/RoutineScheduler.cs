namespace Vantor.Engine;

/// <summary>Resumes waiting routines in the order in which they were started.</summary>
internal static class RoutineScheduler
{
    private static readonly List<Routine> Routines = [];

    public static void Start(Routine routine)
    {
        Routines.Add(routine);
        routine.Begin();
    }

    public static void Resume(bool atEndOfFrame)
    {
        for (int i = 0, count = Routines.Count; i < count; i++) Routines[i].ResumeIfDue(atEndOfFrame);
        Routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
