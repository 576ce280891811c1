/*
 * Holds the running routines and resumes them in two passes: RunFrame takes those whose wait is
 * over, RunEndOfFrame those awaiting the end of the frame.
 */
namespace Curavo.Engine.Timing;

/// <summary>Resumes routines in the order they were begun.</summary>
internal static class RoutineRunner
{
    private static readonly List<Routine> Running = [];

    public static void Begin(Routine routine)
    {
        Running.Add(routine);
        routine.Resume(onlyIfDue: false);
    }

    public static void RunFrame() => Resume(atEndOfFrame: false);

    public static void RunEndOfFrame()
    {
        Resume(atEndOfFrame: true);
        Running.RemoveAll(static routine => routine.IsDone);
    }

    public static void Reset() => Running.Clear();

    private static void Resume(bool atEndOfFrame)
    {
        // Routines begun during the pass are added behind this count; Begin has already run them
        // to their first wait.
        var count = Running.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = Running[i];
            if (!routine.IsDone && routine.AwaitsEndOfFrame == atEndOfFrame)
            {
                routine.Resume(onlyIfDue: !atEndOfFrame);
            }
        }
    }
}
