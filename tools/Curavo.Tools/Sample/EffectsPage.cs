/*
 * Shows three kinds of ambient motion side by side, each configured here and then left to run by
 * itself. Build fills one section per kind, giving every monitor, lamp or icon its own effect
 * component, so none of them shares an instance with another. The small factory methods at the end
 * turn a few figures into the nested settings those components take. Pose changes nothing and only
 * lets time pass, so the picture catches the effects in mid-motion.
 */
using System.Numerics;
using Curavo.Engine;
using Curavo.Engine.Drawing;
using Curavo.Engine.Ui;
using Curavo.Game.Ui;
using Curavo.Game.Ui.Animations;
using static Curavo.Tools.Sample.SampleKit;

namespace Curavo.Tools.Sample;

/// <summary>Glows driven by a health figure, flickering lamps and drifting scenery.</summary>
public sealed class EffectsPage : ISamplePage
{
    /// <summary>
    /// One figure falls inside each of the three glow steps, and 100 sits at the very end of the
    /// last.
    /// </summary>
    private static readonly float[] Healths = [12, 48, 82, 100];

    public string Name => "effects";

    public void Build(Node page)
    {
        AddGlows(page.Section("Glow by health", 32, 100, 928, 470));
        AddLamps(page.Section("Flickering lamps", 976, 100, 912, 470));
        AddDrift(page.Section("Drifting scenery", 32, 586, 1856, 468));
    }

    /// <summary>
    /// Longer than the largest maximum time given to the lamps (1.1) or to the drifting icons
    /// (1.2); raise it along with them.
    /// </summary>
    public void Pose(Node page, Action<float> wait) => wait(1.4f);

    private static void AddGlows(Node section)
    {
        for (var i = 0; i < Healths.Length; i++)
        {
            var monitor = section.Place(Hollow($"Monitor {Healths[i]}"), 24 + (i * 222), 80, 206, 366);
            // The ring and the heart share the centre (103, 120), and 103 is half the monitor's
            // width, so moving or resizing one means recalculating the other.
            var halo = monitor.Place(new Image { Sprite = Ring, Color = Palette.Alert }, 15, 32, 176, 176).Node;
            var heart = monitor.Place(new Image { Sprite = Sprites.For(SystemName.Circulatory) }, 55, 72, 96, 96);
            monitor.Place(Caption($"{Healths[i]} %"), 0, 250, 206, 40);
            // The limits 35 and 70 repeat those of the glow steps below and must change with them:
            // 12 reads critical, 48 weak, 82 and 100 steady.
            monitor.Place(Caption(Healths[i] < 35 ? "critical" : Healths[i] < 70 ? "weak" : "steady"), 0, 290, 206, 40);

            // The lower the health, the faster and redder the pulse, and under a third a warning ring joins in.
            var glow = monitor.Add(new GlowEffect
            {
                GlowEffects =
                [
                    Step(0, 35, Pulse(heart, Palette.Alert, 0.25f, 0.45f), Pulse(halo.Get<Image>()!, Palette.Alert, 0.25f, 0.45f)),
                    Step(35, 70, Pulse(heart, Palette.Gold, 0.55f, 0.8f)),
                    Step(70, 100, Pulse(heart, Palette.Cure, 0.9f, 1.3f)),
                ],
            });
            // The steps are already in place when the figure is handed over. Only the first step
            // drives the ring, so of these figures just 12 makes it pulse.
            glow.UpdateValue(Healths[i]);
        }
    }

    private static void AddLamps(Node section)
    {
        for (var i = 0; i < 5; i++)
        {
            var lamp = section.Place(new Image { Sprite = Sprite.Disc, Color = Palette.Gold }, 40 + (i * 172), 150, 136, 136);
            // Each lamp has a component of its own holding a single element, so one lamp can be
            // always on while the other four flicker.
            lamp.Node.Add(new FlashingLight
            {
                Lights = [new FlashingLightElement { Lamp = lamp, EndIntensity = 0.15f }],
                MinTime = 0.3f,
                MaxTime = 1.1f,
                AlwaysOn = i == 0,
            });
            section.Place(Caption(i == 0 ? "always on" : "on or off"), 40 + (i * 172), 310, 136, 40);
        }
    }

    private static void AddDrift(Node section)
    {
        SystemName[] systems = [SystemName.Respiratory, SystemName.Nervous, SystemName.Digestive, SystemName.Muscular];
        for (var i = 0; i < systems.Length; i++)
        {
            var icon = section.Place(new Image { Sprite = Sprites.For(systems[i]) }, 120 + (i * 440), 150, 180, 180);
            section.Place(Caption(i % 2 == 0 ? "random pose" : "named values"), 60 + (i * 440), 390, 300, 40);
            // The same parity test picks the caption above, so the two must stay in step: the
            // first and third icons get the random pose, the second and fourth the named values.
            if (i % 2 == 0)
                icon.Node.Add(Wobble());
            else
                icon.Node.Add(new ZKAnimation { AnimationGroup = [Wander(icon)] });
        }
    }

    /// <summary>
    /// Movement stays in the plane and rotation turns about z only, so the icon never tilts out of
    /// the picture. These movement figures are tiny beside the 60 by 40 used in Wander, so do not
    /// carry values from one to the other.
    /// </summary>
    private static RandomAnimation Wobble() => new()
    {
        RandomizeAnimation = true,
        MinimumMovement = new Vector3(-0.03f, -0.03f, 0),
        MaximumMovement = new Vector3(0.03f, 0.03f, 0),
        MinimumRotation = new Vector3(0, 0, -25),
        MaximumRotation = new Vector3(0, 0, 25),
        MinimumScale = new Vector3(0.8f),
        MaximumScale = new Vector3(1.2f),
        MinAnimationTime = 0.5f,
        MaxAnimationTime = 1,
    };

    // Its place wanders around where it started, and its opacity sinks and recovers.
    private static ZKAnimationGroup Wander(Image icon) => new()
    {
        MinAnimationTime = 0.6f,
        MaxAnimationTime = 1.2f,
        Elements =
        [
            new ZKAnimationElement
            {
                // The property is chosen by its name. This one is a plain string that the compiler
                // cannot check, while the nameof below follows a rename. The ranges are offsets
                // from the starting value: -0.7 to 0 takes an opacity of 1 to somewhere between
                // 0.3 and 1.
                ComponentToAnimate = icon,
                PropertyName = "localPosition",
                ValueType = ZKAnimationValue.Vector3,
                MinVector = new Vector3(-60, -40, 0),
                MaxVector = new Vector3(60, 40, 0),
            },
            new ZKAnimationElement
            {
                ComponentToAnimate = icon,
                PropertyName = nameof(Image.Alpha),
                ValueType = ZKAnimationValue.Float,
                MinFloat = -0.7f,
                MaxFloat = 0,
            },
        ],
    };

    private static GlowEffectStep Step(float startAt, float endAt, params GlowEffectElement[] elements) =>
        new() { StartAt = startAt, EndAt = endAt, EffectElement = [.. elements] };

    /// <summary>
    /// Smaller speed figures mean a quicker pulse, and the quick one belongs to the low end of the
    /// step. The three steps use 0.25 to 0.45, 0.55 to 0.8 and 0.9 to 1.3, which do not overlap, so
    /// a healthier step is always the calmer one. All shades derive from the one colour passed in.
    /// </summary>
    private static GlowEffectElement Pulse(Image image, Color color, float fastest, float slowest) => new()
    {
        Element = image.Node,
        GlowImage = image,
        Color = color.Darker(0.35f),
        GlowColor = new ColorRamp(color.Lighter(0.5f), color),
        UseGlowColor = true,
        GlowStartSpeed = fastest,
        GlowEndSpeed = slowest,
    };
}
