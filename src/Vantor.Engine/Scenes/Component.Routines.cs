namespace Vantor.Engine;

public abstract partial class Component
{
    private List<Routine>? _routines;

    /// <summary>
    /// Runs a routine up to its first wait. It may yield null (a frame), a <see cref="Wait"/>, another routine's
    /// steps or a <see cref="Routine"/> handle, and it dies when the object is deactivated.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(this, steps);
        if (!SceneObject.IsActive || _tearingDown)
        {
            Log.Error($"{this}: a routine cannot start on an inactive object");
            routine.Stop();
            return routine;
        }
        _routines ??= [];
        _routines.RemoveAll(static other => !other.IsRunning);
        _routines.Add(routine);
        RoutineScheduler.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        if (_routines is null) return;
        foreach (var routine in _routines) routine.Stop();
        _routines.Clear();
    }
}
