using System.Numerics;
using Curavo.Engine;
using Curavo.Engine.Drawing;
using Curavo.Engine.Models;
using Curavo.Engine.Ui;
using Curavo.Game.Ui.Cameras;
using static Curavo.Tools.Sample.SampleKit;

namespace Curavo.Tools.Sample;

/// <summary>A doctor's stage, and the six faces of a cube map captured once from a camera standing beside the doctor.</summary>
public sealed class CubemapPage : ISamplePage
{
    private const float Face = 200;

    private static readonly string[] FaceNames = ["+x", "-x", "+y", "-y", "+z", "-z"];

    // The faces laid out as an unfolded cube around -z: a row of the four sides with the top above and the bottom below.
    private static readonly (int Column, int Row)[] Unfolded = [(2, 1), (0, 1), (1, 0), (1, 2), (3, 1), (1, 1)];

    private readonly List<Image> faces = [];

    public string Name => "cubemap";

    public void Build(Node page)
    {
        faces.Clear();
        var live = ModelsPage.View(page.Section("The stage", 32, 96, 900, 700), "Live", 20, 860);
        ModelsPage.ShowDoctor(live);
        var doctor = live.Shown!;
        doctor.SetParent(live.Node);
        var eye = live.Node.AddChild(new Node("Camera") { LocalPosition = new Vector3(0.4f, 1.4f, 3.2f) });
        live.Camera = eye.Add(new Camera());
        eye.LookAt(doctor.LocalToWorld(new Vector3(0, 1.1f, 0)));

        // The cube's camera stands two steps to the doctor's side, at chest height, so the doctor fills its +x face.
        var probe = live.Node.AddChild(new Node("Probe") { LocalPosition = new Vector3(-1.7f, 1.1f, 0) });
        probe.Add(new Cubemapper { sourceCamera = probe.Add(new Camera()), cubeMapRes = 256 });

        var cube = page.Section("The cube map, unfolded", 988, 96, 900, 700);
        for (var face = 0; face < FaceNames.Length; face++)
        {
            var (column, row) = Unfolded[face];
            var (x, y) = (50 + (column * Face), 70 + (row * Face));
            cube.Place(Hollow(FaceNames[face]), x + 2, y + 2, Face - 4, Face - 4);
            faces.Add(cube.Place(new Image { Mode = ImageMode.Fit }, x + 2, y + 2, Face - 4, Face - 4));
            cube.Place(Caption(FaceNames[face]), x, y + Face - 30, Face, 26);
        }
    }

    public void Pose(Node page, Action<float> wait)
    {
        var cube = page.GetInChildren<Cubemapper>()!.GetRenderTexture();
        wait(0.3f);
        for (var face = 0; face < faces.Count; face++)
            faces[face].Sprite = Sprite.FromTexture(cube.Faces[face], FaceNames[face]);
        wait(0.2f);
    }
}
