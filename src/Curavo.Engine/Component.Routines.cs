using System.Collections;
using Curavo.Engine.Timing;

namespace Curavo.Engine;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>Runs a routine up to its first <see cref="Wait"/> inside the call, and the rest in later frames.</summary>
    /// <remarks>It ends when the node is deactivated or this component destroyed. On an inactive node it never begins.</remarks>
    public Routine Run(IEnumerator steps)
    {
        var routine = new Routine(steps);
        if (dying || node is not { IsActiveInTree: true })
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static old => old.IsDone);
        routines.Add(routine);
        RoutineRunner.Begin(routine);
        return routine;
    }

    public void StopRoutines()
    {
        if (routines is { } stopped)
        {
            routines = null;
            stopped.ForEach(static routine => routine.Stop());
        }
    }
}
