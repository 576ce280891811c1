using Curavo.Engine;
using Curavo.Engine.Interaction;
using Curavo.Engine.Models;
using Curavo.Engine.Text;
using Curavo.Engine.Ui;

namespace Curavo.Tools.Sample;

/// <summary>Names the box of a model view that lies under the pointer, as a click on the model would find it.</summary>
public sealed class PickReadout : Component
{
    public required ModelView View { get; init; }

    public required Label Shown { get; init; }

    /// <summary>Rings the pointer, which a photograph of the window leaves out.</summary>
    public required Image Marker { get; init; }

    protected override void OnFrame()
    {
        var box = View.Pick(Input.PointerPosition);
        Shown.Text = box is null
            ? "Point at the head, the chest or a hand"
            : $"The pointer is on the {box.Node.Name.ToLowerInvariant()}";
        Marker.Node.Active = box is not null;
        Marker.Node.Position = CanvasSpace.ToWorld(Input.PointerPosition);
    }
}
