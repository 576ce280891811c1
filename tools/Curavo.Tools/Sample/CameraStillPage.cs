using System.Numerics;
using Curavo.Engine;
using Curavo.Engine.Drawing;
using Curavo.Engine.Models;
using Curavo.Engine.Ui;
using Curavo.Game.Ui.Cameras;
using static Curavo.Tools.Sample.SampleKit;

namespace Curavo.Tools.Sample;

/// <summary>A camera's view of a doctor, and a still taken of that view and shown beside it.</summary>
public sealed class CameraStillPage : ISamplePage
{
    private Image? shown;

    public string Name => "camera-still";

    public void Build(Node page)
    {
        var live = ModelsPage.View(page.Section("The camera's view", 32, 96, 900, 600), "Live", 20, 860);
        ModelsPage.ShowDoctor(live);

        // Off the stage it is no longer fitted, and the camera measures in its metres.
        var doctor = live.Shown!;
        doctor.SetParent(live.Node);
        var eye = live.Node.AddChild(new Node("Camera") { LocalPosition = new Vector3(0.6f, 1.3f, 2.8f) });
        live.Camera = eye.Add(new Camera());
        eye.LookAt(doctor.LocalToWorld(new Vector3(0, 1.2f, 0)));
        eye.Add(new FreezeCamera());

        var still = page.Section("The still", 988, 96, 900, 600);
        still.Place(Caption("Taken a moment ago"), 20, still.Height - 46, 860, 30);
        shown = still.Place(new Image { Mode = ImageMode.Fit }, 20, 70, 860, still.Height - 134);
    }

    public void Pose(Node page, Action<float> wait)
    {
        var freeze = page.GetInChildren<FreezeCamera>()!;
        freeze.Freeze = true;
        wait(0.3f);
        shown!.Sprite = Sprite.FromTexture(freeze.camTexture!, "Still");
        wait(0.2f);
    }
}
