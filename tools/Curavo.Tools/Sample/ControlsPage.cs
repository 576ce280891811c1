/*
 * Builds a gallery of live engine widgets in four separate sections, then brings it into a state
 * worth photographing. Each section is filled by its own helper, which receives only the section
 * node, so the sections share no state and can change independently. Behaviour such as counting
 * clicks or bending the pitch lives in event handlers attached while building. Pose depends on
 * Build having run on the same page: it finds the scroll view and the dropdown by searching the
 * tree and changes both between two waits.
 */
using System.Numerics;
using Curavo.Engine;
using Curavo.Engine.Audio;
using Curavo.Engine.Drawing;
using Curavo.Engine.Text;
using Curavo.Engine.Timing;
using Curavo.Engine.Ui;
using static Curavo.Tools.Sample.SampleKit;

namespace Curavo.Tools.Sample;

/// <summary>Controls, layouts, scrolling, groups, sorting, tweens and sound.</summary>
public sealed class ControlsPage : ISamplePage
{
    public string Name => "controls";

    public void Build(Node page)
    {
        // Three columns of 608 start at 32, 656 and 1280, leaving gaps of 16. The middle one is
        // split in two, and each column ends at 1054, so resizing one section means adjusting its
        // neighbours.
        AddControls(page.Section("Controls", 32, 100, 608, 954));
        AddLayouts(page.Section("Layouts", 656, 100, 608, 560));
        AddGroups(page.Section("Groups, sorting, tweens", 656, 676, 608, 378));
        AddScrolling(page.Section("Scrolling", 1280, 100, 608, 954));
    }

    public void Pose(Node page, Action<float> wait)
    {
        wait(0.1f);
        page.GetInChildren<ScrollView>()!.VerticalPosition = 0.7f;
        page.GetInChildren<Dropdown>()!.Open();
        wait(0.3f);
    }

    private static void AddControls(Node section)
    {
        var player = section.Add(new SoundPlayer { Sound = Beep() });
        var face = section.Place(new Image { Sprite = Plate(Lime.Lighter(0.3f), Lime) }, 24, 80, 560, 88);
        var caption = face.Node.Cover("Text").Add(
            new Label { Text = "BEEP", Font = Fonts.Display, FontSize = 40, Color = Ink, Align = TextAlign.Center });
        var button = face.Node.Add(new Button());
        var clicks = 0;
        // Pressed is tested before hovered, so a button that is both gets the darker 0.75 and not
        // 0.9.
        button.StateChanged += () => face.Color = Color.Grey(button.IsPressed ? 0.75f : button.IsHovered ? 0.9f : 1);
        // The count is a captured local, so it starts again with each Build; the increment comes
        // first, so the first click shows "BEEP 1".
        button.Clicked += () => caption.Text = $"BEEP {++clicks}";
        button.Clicked += player.Play;

        var track = section.Place(Hollow("Pitch"), 44, 220, 520, 24);
        var fill = track.Cover("Fill").With(new Image { Color = Sky, CornerRadius = 12 });
        var handle = track.AddChild(new Node("Handle").Sized(44, 44).With(new Image { Sprite = Sprite.Disc, Color = Cream }));
        // Value is set in the initializer, before the handler is attached, so that assignment does
        // not itself touch the player's pitch.
        track.Add(new Slider { Fill = fill, Handle = handle, Min = 0.5f, Max = 2, Value = 1 })
            .ValueChanged += pitch => player.Pitch = pitch;

        var box = section.Place(Hollow("Name"), 24, 296, 560, 64);
        var typed = box.Cover("Inside", 14).Cover("Text").Add(new Label());
        box.Add(new TextField { Label = typed, Text = "Dr. Festerly, at your service" });

        var picker = section.Place(Hollow("Language"), 24, 390, 560, 64);
        picker.Add(new Dropdown
        {
            Caption = picker.Cover("Caption", 14).Add(new Label()),
            BuildOption = (text, chosen) =>
                new Node(text, Chip(text, chosen ? Gold : Muted).Stretched(6, 3, 6, 3)).Sized(height: 56),
            BuildPanel = () => Hollow("List"),
            Options = ["English", "Français", "Русский", "简体中文"],
        });
    }

    private static void AddLayouts(Node section)
    {
        section.Place("Row", 24, 76, 560, 48).With(new RowLayout { Spacing = 8 })
            .WithChildren([Chip("Row", Sky), Chip("Flexible", Lime).Flexible(width: 1), Chip("End", Sky)]);
        // The sentence splits into ten words, hence ten chips.
        section.Place("Flow", 24, 150, 560, 110).With(new FlowLayout { Spacing = new Vector2(8) })
            .WithChildren("A flow wraps its children like words in a text".Split(' ').Select(word => Chip(word, Gold)));
        // Six cells fit across, 6 × 86 + 5 × 8 = 556 of 560, so eleven cells need two rows, which
        // take 180 of the 200 height.
        section.Place("Grid", 24, 330, 560, 200).With(new GridLayout { CellSize = new Vector2(86), Spacing = new Vector2(8) })
            .WithChildren(
                Enumerable.Range(0, 11).Select(i => new Node("Cell").With(new Image { Sprite = PicturesPage.Emblem(i) })));
    }

    private static void AddGroups(Node section)
    {
        section.Place(Chip("A group at 40%", Lime), 24, 80, 240, 60).Add(new CanvasGroup { Alpha = 0.4f });
        // This chip and the next overlap by 60 × 14. The next one is added later and would cover
        // it there, but the overridden sorting order lifts this one above.
        section.Place(Chip("Lifted", Gold), 300, 80, 160, 60).Add(new Canvas { OverrideSorting = true, Order = 1 });
        section.Place(Chip("Drawn later", Sky), 400, 126, 184, 60);
        var pulsing = section.Place(Chip("Pulse", Muted), 60, 240, 160, 60);
        pulsing.TweenScale(1.25f, 0.45f).Eased(Ease.InOutSine).Looped(yoyo: true);
        var turning = section.Place(new Image { Sprite = PicturesPage.Emblem(3) }, 380, 220, 110, 110).Node;
        // The full turn ends at the angle it began with, so the shortest way would be no turn at
        // all. Linear easing keeps the speed even where the loop restarts.
        turning.TweenAngle(360, 4, shortest: false).Eased(Ease.Linear).Looped();
    }

    private static void AddScrolling(Node section)
    {
        // Thirty rows of 64 with gaps of 8 make 2152, far more than the 850 high view, so there is
        // something to scroll. Dividing by 30f keeps the blend fractional, from 1/30 for the first
        // bed to 1 for the last.
        var rows = new Node("Rows").With(new ColumnLayout { Spacing = 8, StretchAcross = true })
            .WithChildren(
                Enumerable.Range(1, 30).Select(bed => Chip($"Bed {bed}", Color.Lerp(Sky, Lime, bed / 30f)).Sized(height: 64)));
        section.Place(ScrollView.Create("Beds", rows, Axis.Vertical, out var view), 24, 76, 530, 850);
        var track = section.Place(Hollow("Bar"), 570, 76, 14, 850);
        var handle = track.Cover("Handle").With(new Image { Color = Muted, CornerRadius = 7 });
        track.Add(new Scrollbar { View = view, Handle = handle });
    }

    private static Sound Beep()
    {
        const int rate = 22050;
        const float hertz = 660;
        var samples = new float[rate / 4];
        // A quarter second of sine, 5512 samples after integer division, whose loudness falls in a
        // straight line: 0.4 at the start, 0.2 at sample 2756 and almost nothing at the end, so
        // the tone does not break off with a click.
        for (var i = 0; i < samples.Length; i++)
            samples[i] = MathF.Sin(MathF.Tau * hertz * i / rate) * 0.4f * (samples.Length - i) / samples.Length;
        return Sound.FromSamples("Beep", samples, rate);
    }
}
