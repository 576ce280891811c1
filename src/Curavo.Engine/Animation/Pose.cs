/*
 * Gathers what the layers of an animator do to its nodes, so that nodes are written once per pass,
 * after blending. A layer claims slots through SlotOf when a clip starts and then uses them as
 * indices into Values. Each pass runs Rest, then the layers in order, then Write.
 */
using System.Numerics;

namespace Curavo.Engine.Animation;

/// <summary>The node values that an animator drives, each with the value it had at rest.</summary>
internal sealed class Pose
{
    /// <summary>
    /// Runs parallel to Values; entries are only appended, so a slot number that a layer holds
    /// stays valid.
    /// </summary>
    private readonly List<(Node Node, TrackKind Kind, Vector4 AtRest)> slots = [];

    /// <summary>By slot, as the layers have left them so far in this frame.</summary>
    public List<Vector4> Values { get; } = [];

    public TrackKind KindOf(int slot) => slots[slot].Kind;

    public int SlotOf(Track track, Node root)
    {
        // Nodes below the root win over the root itself when both bear the name.
        var node = root.Find(track.Target) ?? (root.Name == track.Target ? root : null)
            ?? throw new InvalidOperationException($"'{root.Path}' has no node '{track.Target}' to animate.");
        if (slots.FindIndex(slot => slot.Node == node && slot.Kind == track.Kind) is >= 0 and var known)
            return known;

        Values.Add(track.Kind switch
        {
            TrackKind.Position => node.LocalPosition.AsVector4(),
            TrackKind.Rotation => node.LocalRotation.AsVector4(),
            _ => node.LocalScale.AsVector4(),
        });
        // The rest value is taken once, at the first claim, so Write overwrites later outside
        // changes to a driven value.
        slots.Add((node, track.Kind, Values[^1]));
        return slots.Count - 1;
    }

    public void Rest()
    {
        for (var slot = 0; slot < slots.Count; slot++)
            Values[slot] = slots[slot].AtRest;
    }

    public void Write()
    {
        for (var slot = 0; slot < slots.Count; slot++)
        {
            var (node, kind, _) = slots[slot];
            if (kind == TrackKind.Position)
                node.LocalPosition = Values[slot].AsVector3();
            else if (kind == TrackKind.Rotation)
                node.LocalRotation = Values[slot].AsQuaternion();
            else
                node.LocalScale = Values[slot].AsVector3();
        }
    }
}
