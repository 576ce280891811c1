using Curavo.Engine;
using Curavo.Engine.Drawing;
using Curavo.Engine.Text;
using Curavo.Engine.Ui;
using Curavo.Game.Ui;
using Curavo.Game.Ui.Painting;
using Curavo.Game.Ui.Roulette;

namespace Curavo.Tools.Sample;

/// <summary>A prize wheel of twelve slices in its ring of lamps, flicked into its spin.</summary>
public sealed class RoulettePage : ISamplePage
{
    private const int Slices = 12;
    private const int Lamps = 24;

    private static readonly SystemName[] Prizes =
    [
        SystemName.Circulatory, SystemName.Respiratory, SystemName.Nervous, SystemName.Digestive,
        SystemName.Muscular, SystemName.Skeletal,
    ];

    public string Name => "roulette";

    /// <summary>One slice of a wheel: what it stands for, its colour and its picture.</summary>
    public readonly record struct Slice(string Id, Color Face, Sprite? Icon);

    public void Build(Node page)
    {
        var slices = Enumerable.Range(0, Slices).Select(index => index % 2 == 0
            ? new Slice(Prizes[index / 2].ToString(), Palette.Of(Prizes[index / 2]), Sprites.For(Prizes[index / 2]))
            : new Slice("Std.None", Palette.Raised, Sprites.Glyph("Close")));
        page.AddChild(Kit.Screen("Roulette", Kit.Backdrop(), Wheel([.. slices], 720, out _).At(Anchor.Center)));
    }

    public void Pose(Node page, Action<float> wait)
    {
        var roulette = page.GetInChildren<Roulette>()!;
        roulette.TurnWheel(640, 30);
        wait(1.2f);
    }

    /// <summary>
    /// A wheel of twelve slices of this size in its ring of lamps, with the mark over the window in which the selected
    /// slice lies; the returned node carries the wheel and its lamps. The texts and picture, when given, are the owner's
    /// to fill for the selected slice.
    /// </summary>
    public static Node Wheel(IReadOnlyList<Slice> slices, float size, out Roulette roulette, Label? partName = null, Label? partDescription = null, Image? partIcon = null)
    {
        var turning = new Node("Wheel").Sized(size, size).At(Anchor.Center);
        var (faces, marks) = (new Node("Faces").Stretched(), new Node("Marks").Stretched());
        turning.WithChildren(faces, marks);
        var parts = new List<RoulettePart>();
        var reach = size * 0.36f;
        var turn = 360f / slices.Count;
        foreach (var (index, slice) in slices.Index())
        {
            var face = new Image
            {
                Sprite = Shapes.Body(ShapeKind.Disc, size),
                Color = slice.Face,
                FillMode = FillMode.CounterClockwise,
                Fill = 1f / slices.Count,
                // Fill angles run clockwise, the slices' turns anticlockwise.
                FillStartAngle = -index * turn,
            };
            faces.AddChild(new Node($"Face {index}").Stretched().With(face));

            // Each mark points up the middle of its slice, so that its turn tells where the slice is.
            var mark = new Node($"Slice {index}").Stretched();
            marks.AddChild(mark);
            mark.Angle = (index * turn) + (turn / 2);
            mark.AddChild(Kit.Icon("Icon", slice.Icon, size / 10, out var image, Palette.Ink).At(Anchor.Center, 0, reach));
            parts.Add(mark.With(new RoulettePart { Icon = image, Id = slice.Id }).Require<RoulettePart>());
        }

        turning.AddChild(Kit.Shape("Hub", ShapeKind.Disc, size / 6, Palette.Gold).At(Anchor.Center));
        var ring = new Node("Ring").Sized(size + 80, size + 80).At(Anchor.Center);
        var lamps = new List<RouletteNeonPart>();
        var lampSize = size / 26;
        for (var index = 0; index < Lamps; index++)
        {
            var angle = MathF.Tau * index / Lamps;
            var lamp = Kit.Shape("Lamp", ShapeKind.Disc, lampSize, Palette.Locked, out var off)
                .At(Anchor.Center, MathF.Cos(angle) * ((size / 2) + 20), MathF.Sin(angle) * ((size / 2) + 20));
            lamp.AddChild(Kit.Shape("Lit", ShapeKind.Disc, lampSize, Palette.Gold, out var on).Stretched());
            ring.AddChild(lamp.With(new RouletteNeonPart { LightOff = off, LightOn = on }, out var part));
            lamps.Add(part);
        }

        // The mark stands over the window above 0 degrees in which the selected slice lies.
        var markAngle = (MathF.PI / 2) + (MathF.PI / Slices);
        var pointer = Kit.Shape("Pointer", ShapeKind.Disc, size / 16, Palette.Alert)
            .At(Anchor.Center, MathF.Cos(markAngle) * ((size / 2) + 30), MathF.Sin(markAngle) * ((size / 2) + 30));
        roulette = new Roulette { AllRoulettePart = parts, TurnRoulette = turning, PartName = partName, PartDescription = partDescription, PartIcon = partIcon };
        return new Node("Stage", ring, turning, pointer).Sized(size + 80, size + 80).With(roulette).With(new RouletteNeon { AllNeonPart = lamps });
    }
}
