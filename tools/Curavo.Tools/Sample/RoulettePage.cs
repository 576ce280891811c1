using Curavo.Engine;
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
    private const float Size = 720;

    private static readonly SystemName[] Prizes =
    [
        SystemName.Circulatory, SystemName.Respiratory, SystemName.Nervous, SystemName.Digestive,
        SystemName.Muscular, SystemName.Skeletal,
    ];

    public string Name => "roulette";

    public void Build(Node page)
    {
        var turning = new Node("Wheel").Sized(Size, Size).At(Anchor.Center);
        var (faces, marks) = (new Node("Faces").Stretched(), new Node("Marks").Stretched());
        turning.WithChildren(faces, marks);
        var parts = new List<RoulettePart>();
        var reach = Size * 0.36f;
        for (var index = 0; index < Slices; index++)
        {
            var prize = Prizes[index / 2];
            var won = index % 2 == 0;
            var face = new Image
            {
                Sprite = Shapes.Body(ShapeKind.Disc, Size),
                Color = won ? Palette.Of(prize) : Palette.Raised,
                FillMode = FillMode.CounterClockwise,
                Fill = 1f / Slices,
                // Fill angles run clockwise, the slices' turns anticlockwise.
                FillStartAngle = -index * 360f / Slices,
            };
            faces.AddChild(new Node($"Face {index}").Stretched().With(face));

            // Each mark points up the middle of its slice, so that its turn tells where the slice is.
            var half = 180f / Slices;
            var mark = new Node($"Slice {index}").Stretched();
            marks.AddChild(mark);
            mark.Angle = index * 360f / Slices + half;
            mark.AddChild(Kit.Icon("Icon", won ? Sprites.For(prize) : Sprites.Glyph("Close"), 72, out var image, Palette.Ink).At(Anchor.Center, 0, reach));
            parts.Add(mark.With(new RoulettePart { Icon = image, Id = won ? prize.ToString() : "Std.None" }).Require<RoulettePart>());
        }

        turning.AddChild(Kit.Shape("Hub", ShapeKind.Disc, 120, Palette.Gold).At(Anchor.Center));
        var ring = new Node("Ring").Sized(Size + 80, Size + 80).At(Anchor.Center);
        var lamps = new List<RouletteNeonPart>();
        for (var index = 0; index < Lamps; index++)
        {
            var angle = MathF.Tau * index / Lamps;
            var lamp = Kit.Shape("Lamp", ShapeKind.Disc, 28, Palette.Locked, out var off)
                .At(Anchor.Center, MathF.Cos(angle) * (Size / 2 + 20), MathF.Sin(angle) * (Size / 2 + 20));
            lamp.AddChild(Kit.Shape("Lit", ShapeKind.Disc, 28, Palette.Gold, out var on).Stretched());
            ring.AddChild(lamp.With(new RouletteNeonPart { LightOff = off, LightOn = on }, out var part));
            lamps.Add(part);
        }

        // The mark stands over the window above 0 degrees in which the selected slice lies.
        var markAngle = MathF.PI / 2 + MathF.PI / Slices;
        var pointer = Kit.Shape("Pointer", ShapeKind.Disc, 44, Palette.Alert).At(Anchor.Center, MathF.Cos(markAngle) * (Size / 2 + 30), MathF.Sin(markAngle) * (Size / 2 + 30));
        var roulette = new Roulette { AllRoulettePart = parts, TurnRoulette = turning };
        page.AddChild(Kit.Screen(
            "Roulette",
            Kit.Backdrop(),
            new Node("Stage", ring, turning, pointer).Stretched().With(roulette).With(new RouletteNeon { AllNeonPart = lamps })));
    }

    public void Pose(Node page, Action<float> wait)
    {
        var roulette = page.GetInChildren<Roulette>()!;
        roulette.TurnWheel(640, 30);
        wait(1.2f);
    }
}
