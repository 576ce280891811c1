/*
 * Lays out four panels of compound widgets: countdowns, toggle groups, inputs and curved text.
 * Countdown and Group each build one captioned widget, and the parameters choose its mode. Build
 * sets the starting choices and values, while Pose sets the page in motion by starting the timers
 * and opening the drop-down list. Pose looks the widgets up in the page, so Build must have run.
 */
using Curavo.Engine;
using Curavo.Engine.Audio;
using Curavo.Game.Foundation.Text;
using Curavo.Game.Ui;
using Curavo.Game.Ui.Widgets;

namespace Curavo.Tools.Sample;

/// <summary>Countdowns in their two modes with the warning pulse, toggle groups of each kind, and compound inputs.</summary>
public sealed class WidgetsPage : ISamplePage
{
    public string Name => "widgets";

    public void Build(Node page)
    {
        page.AddChild(Kit.Screen(
            "Timers",
            Kit.Backdrop(),
            Kit.Panel(
                "Countdowns",
                Kit.Label("Title", TextStyle.Heading, "Countdowns"),
                Countdown("Places", 3, separate: true, start: 120, under: 0, suffix: ""),
                Countdown("Seconds", 3, separate: false, start: 45, under: 0, suffix: "s"),
                Countdown("Warning", 2, separate: true, start: 12, under: 10, suffix: "")).AsColumn(Space.Large)
                .Padded(Space.Large, Space.Medium).Place(32, 32, 900, 380),
            Kit.Panel(
                "Toggles",
                Kit.Label("Title", TextStyle.Heading, "Toggle groups"),
                Group("Single", multiple: false, onOff: false),
                Group("Multiple", multiple: true, onOff: false),
                Group("OnOff", multiple: false, onOff: true)).AsColumn(Space.Large)
                .Padded(Space.Large, Space.Medium).Place(964, 32, 924, 380),
            Kit.Panel(
                "Inputs",
                Kit.Label("Title", TextStyle.Heading, "Compound inputs"),
                Kit.NumberSlider("Volume", 0, 100, out var volume).Sized(560),
                Kit.ComboBox("Doctor", ["Vortex", "Dr Sativa", "Hazmat", "Egghead Gregg", "Roberta Sludge"], out _, rowsShown: 3)
                    .Sized(560)).AsColumn(Space.Large).Padded(Space.Large, Space.Medium).Place(32, 444, 900, 260),
            Kit.Panel(
                "Curved",
                Kit.Label("Title", TextStyle.Heading, "Curved text"),
                Kit.Label("Banner", TextStyle.Hero.Centered, "Two squads, one patient").Sized(840, 120).With(new CurveRichText()))
                .AsColumn(Space.Large).Padded(Space.Large, Space.Medium).Place(964, 444, 924, 260)));
        // The slider is handed out while the tree above is being built, so its value can only be
        // set afterwards.
        volume.Value = 65;
    }

    public void Pose(Node page, Action<float> wait)
    {
        // Timers start here and not in Build, so that the time they have run is set by the wait
        // below.
        foreach (var timer in page.GetAllInChildren<ZKTimer>())
            timer.StartTimer();
        page.GetInChildren<ZKComboBox>()!.ToggleDropdownPanel(true);
        // A little over two seconds, so that the Warning countdown, which starts at 12, has gone
        // just below its limit of 10, to about 9.95.
        wait(2.05f);
    }

    /// <summary>
    /// With separate set, the timer gives each character a text 44 wide; otherwise one text takes
    /// the whole row, which for 3 digits is 138 wide. A warning limit of 0 means that no warning
    /// sound is loaded.
    /// </summary>
    private static Node Countdown(string name, int digits, bool separate, float start, float under, string suffix)
    {
        var digitsRow = Kit.Row("Digits", Space.Tiny).Sized(digits * 46, 72);
        var timer = new ZKTimer
        {
            TimerText = () =>
            {
                // The timer calls this whenever it needs a text, so each call has to make a new
                // label; a shared one could stand in only one place.
                Kit.Label("Digit", TextStyle.BigFigure.Centered, out var label).Sized(44, 72);
                return label;
            },
            TextContainer = digitsRow,
            TextWidth = separate ? 44 : digits * 46,
            NumberOfDigit = digits,
            SeparateEachCharacter = separate,
            StartTime = start,
            AddToText = suffix,
            PlayWarningUnder = under,
            WarningSound = under > 0 ? Sound.Load("Effects/ElectrocardiogramDeath") : null,
        };
        return Kit.Row(
            name,
            Space.Large,
            Kit.Label("Caption", TextStyle.Body, $"{name}: from {start}").Sized(320, 72),
            digitsRow).With(timer);
    }

    /// <summary>
    /// Builds either a single on/off button or three choices with some already picked. The on/off
    /// kind is settled first, so multiple has no effect on it.
    /// </summary>
    private static Node Group(string name, bool multiple, bool onOff)
    {
        var group = new ToggleButtonsGroup
        {
            ButtonPrefab = () => Kit.Button("Choice", "", ButtonKind.Utility, out _),
            AllowMultipleChoices = multiple,
            SingleOnOff = onOff,
        };
        var row = Kit.Row("Buttons", Space.Medium).Sized(600, 72).With(group);
        if (onOff)
        {
            group.AddSingleOnOffButton(true, "Sound on", "Sound off");
        }
        else
        {
            foreach (var choice in new[] { "Easy", "Medium", "Hard" })
                group.AddButton(choice);
            // The picks go through the same call as a click, so the group applies its own rules to
            // them. They come after the buttons are added, because Items is indexed: 1 is Medium
            // and 2 is Hard. With several choices allowed, both are clicked.
            group.ButtonClicked(group.Items[1]);
            if (multiple)
                group.ButtonClicked(group.Items[2]);
        }

        return Kit.Column(name, Space.Small, Kit.Label("Caption", TextStyle.Caption, Caption(multiple, onOff)), row);
    }

    /// <summary>
    /// Tests onOff first, in the same order as Group, so that the caption agrees with the buttons
    /// built.
    /// </summary>
    private static string Caption(bool multiple, bool onOff) =>
        onOff ? "One on/off button" : multiple ? "Several choices" : "One choice at a time";
}
