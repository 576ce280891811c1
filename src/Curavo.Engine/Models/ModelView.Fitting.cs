using System.Numerics;

namespace Curavo.Engine.Models;

// Showing one model, scaled to the rectangle.
public sealed partial class ModelView
{
    /// <summary>The turn at which a doctor looks a little towards the right, as in the portraits.</summary>
    public const float ThreeQuarterYaw = 13;

    // Tilted towards the viewer, a figure seems to be seen from just above and its feet stand on a floor.
    private const float Tilt = 4.5f;

    private Node? stage;

    /// <summary>The node that the fit scales, turns and places. Below it, lengths are the model's own.</summary>
    public Node Stage => stage ??= Node.AddChild(new Node("Stage"));

    /// <summary>The model given to <see cref="Show"/>, for as long as it is still here.</summary>
    public Node? Shown
    {
        get => field is not null && field.Parent == stage ? field : null;
        private set;
    }

    public FitAlign Align { get; set => Refit(ref field, value); }

    /// <summary>The part of the model's space to fit; when null, its root's box or else its meshes.</summary>
    public Bounds? Framing { get; set => Refit(ref field, value); }

    /// <summary>Whether only the height must fit, so that a broad figure is no smaller and spills over the sides.</summary>
    public bool FitsHeightOnly { get; set => Refit(ref field, value); }

    public bool Mirrored { get; set => Refit(ref field, value); }

    /// <summary>Degrees about the upright axis, before mirroring.</summary>
    public float Yaw { get; set => Refit(ref field, value); } = ThreeQuarterYaw;

    /// <summary>Enlarges the fitted model away from the edge it is aligned with.</summary>
    public float Zoom { get; set => Refit(ref field, value); } = 1;

    /// <summary>Puts a model on the stage and keeps it fitted. The one shown before is detached, not destroyed.</summary>
    public void Show(Node? model)
    {
        if (Shown != model)
            Shown?.Detach();
        model?.SetParent(Stage);
        Shown = model;
        drawnState = null;
        Fit();
    }

    protected override void OnResized() => Fit();

    private void Refit<T>(ref T setting, T value)
    {
        setting = value;
        Fit();
    }

    private void Fit()
    {
        if (Shown is not { } model || (Framing ?? model.Get<BoxVolume>()?.LocalBounds ?? model.MeshBounds()) is not { } box)
            return;

        var rect = Node.Rect;
        var scale = Zoom * MathF.Min(rect.Height / box.Size.Y, FitsHeightOnly ? float.MaxValue : rect.Width / box.Size.X);
        var headToToe = Framing is null && model.Children is [var body, ..] ? body.Get<BoxVolume>()?.LocalBounds : null;
        var (edge, level) = Align switch
        {
            FitAlign.Bottom => (rect.Bottom, box.Min.Y),
            FitAlign.Top => (rect.Top, (headToToe ?? box).Max.Y),
            _ => (rect.Center.Y, box.Center.Y),
        };
        var side = Mirrored ? -1 : 1;
        Stage.LocalScale = new Vector3(side, 1, 1) * scale;
        Stage.LocalRotation = Angles.ToRotation(new Vector3(Tilt, 0, 0)) * Angles.ToRotation(new Vector3(0, Yaw * side, 0));
        Stage.LocalPosition = new Vector3(rect.Center.X - box.Center.X * scale * side, edge - level * scale, 0);
    }
}
