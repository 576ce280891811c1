/*
 * Takes components through their start, frame and destruction steps, using static collections that
 * all its methods share. Register queues a start and gives a frame slot to types that need one.
 * RunFrames runs waiting starts, closes gaps, then steps the list. Unregister and DestroyLater
 * only mark or queue, so they can be called from inside a running step.
 */
using System.Reflection;

namespace Curavo.Engine;

/// <summary>Keeps the components that wait for a start, frame or destruction step.</summary>
internal static class Lifecycle
{
    private static readonly Dictionary<Type, bool> HasFrameSteps = [];
    /// <summary>
    /// A component's FrameSlot is its index here, or -1 once it is taken out, so whatever moves an
    /// entry must update both.
    /// </summary>
    private static readonly List<Component?> Stepped = [];
    private static readonly Queue<Component> Starting = [];
    private static readonly Queue<object> Doomed = [];

    public static bool Overrides(Type type, string step) =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);

    public static void Register(Component component, bool needsStart)
    {
        if (needsStart)
        {
            Starting.Enqueue(component);
        }

        var type = component.GetType();
        if (!HasFrameSteps.TryGetValue(type, out var stepped))
        {
            HasFrameSteps[type] = stepped = Component.HasFrameSteps(type);
        }

        if (stepped)
        {
            component.FrameSlot = Stepped.Count;
            Stepped.Add(component);
        }
    }

    // The slot is only emptied, so that a frame in progress keeps its place in the list.
    public static void Unregister(Component component)
    {
        if (component.FrameSlot >= 0)
        {
            Stepped[component.FrameSlot] = null;
            component.FrameSlot = -1;
        }
    }

    public static void DestroyLater(object nodeOrComponent) => Doomed.Enqueue(nodeOrComponent);

    public static void RunStarts()
    {
        while (Starting.TryDequeue(out var component))
        {
            component.RunStart();
        }
    }

    public static void RunFrames(bool late)
    {
        RunStarts();
        CloseGaps();
        // Counted before the loop: a component registered during these steps lands beyond it and
        // waits for the next call.
        var count = Stepped.Count;
        for (var i = 0; i < count; i++)
        {
            Stepped[i]?.RunFrame(late);
        }
    }

    public static void RunDestructions()
    {
        while (Doomed.TryDequeue(out var doomed))
        {
            (doomed as Node)?.DestroyNow();
            (doomed as Component)?.DestroyNow();
        }
    }

    public static void Reset()
    {
        // Without this, a later Unregister would use an old slot to index the cleared list.
        foreach (var component in Stepped)
        {
            component?.FrameSlot = -1;
        }

        Stepped.Clear();
        Starting.Clear();
        Doomed.Clear();
    }

    private static void CloseGaps()
    {
        // With [A, null, B], A stays at 0, B moves to 1, and the last entry is cut off. Order is
        // kept.
        var kept = 0;
        for (var i = 0; i < Stepped.Count; i++)
        {
            if (Stepped[i] is { } component)
            {
                component.FrameSlot = kept;
                Stepped[kept++] = component;
            }
        }

        Stepped.RemoveRange(kept, Stepped.Count - kept);
    }
}
