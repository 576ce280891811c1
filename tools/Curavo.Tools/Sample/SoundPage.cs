/*
 * Lays out a sample of the audio, window and clipboard features. Build makes one row per sound
 * player on the left and, on the right, a live window readout above a text field. Each row holds
 * its player, a button that drives it and a component that redraws it each frame. Pose then finds
 * the players and the field in the built page, so it must run after Build.
 */
using Curavo.Engine;
using Curavo.Engine.Audio;
using Curavo.Engine.Interaction;
using Curavo.Engine.Text;
using Curavo.Engine.Ui;
using static Curavo.Tools.Sample.SampleKit;

namespace Curavo.Tools.Sample;

/// <summary>Sound players in every state, the window as the game sees it, and the clipboard.</summary>
public sealed class SoundPage : ISamplePage
{
    private const float RowHeight = 170;

    public string Name => "sound";

    public void Build(Node page)
    {
        var sound = page.Section("Sound", 32, 100, 1168, 954);
        var rows = new (string Title, SoundPlayer Player)[]
        {
            ("Music, streamed", new() { Sound = Sound.Load("Music/HomeScreen_Music"), Loop = true, Volume = 0.6f }),
            ("Rain, paused", new() { Sound = Sound.Load("Rain"), Loop = true, Volume = 0.3f }),
            ("Flatline, slowed", new() { Sound = Sound.Load("Effects/ElectrocardiogramDeath"), Pitch = 0.75f }),
            ("Charging up, not yet played", new() { Sound = Sound.Load("Effects/ChargeUp") }),
            ("A sound that is missing", new() { Sound = Sound.Load("Effects/Nothing") }),
        };
        // Rows start at 80, 250, 420, 590 and 760; the last is 150 high and ends at 910, inside
        // the section's 954.
        for (var i = 0; i < rows.Length; i++)
            AddRow(sound, rows[i].Title, rows[i].Player, 80 + (i * RowHeight));

        var window = page.Section("Window", 1216, 100, 672, 954);
        window.Add(new WindowReadout(window));
        var box = window.Place(Hollow("Note"), 24, 836, 624, 64);
        var typed = box.Cover("Inside", 14).Cover("Text").Add(new Label());
        box.Add(new TextField { Label = typed, Text = "Select, then Ctrl+C to copy" });
    }

    public void Pose(Node page, Action<float> wait)
    {
        // The indexes below follow the order of the rows in Build: 0 is the music, 1 the rain, 2
        // the flatline. Players 3 and 4 are left unplayed, so reordering the rows changes what
        // gets posed.
        var players = page.GetAllInChildren<SoundPlayer>();
        players[0].Play();
        players[1].Play();
        players[2].Position = 0.5f;
        players[2].Play();
        wait(0.8f);
        // Paused only after the wait, so the rain has had time to move on from its start.
        players[1].Pause();

        var field = page.GetInChildren<TextField>()!;
        field.Focus();
        field.Select(8, 12);
        // Control goes down before C and up after it, so that C arrives as a shortcut and not as
        // typing. The copied text then shows in the readout's Clipboard line.
        Input.PostKeyDown(Key.LeftControl);
        Input.PostKeyDown(Key.C);
        Input.PostKeyUp(Key.C);
        Input.PostKeyUp(Key.LeftControl);
        wait(0.4f);
    }

    private static void AddRow(Node section, string title, SoundPlayer player, float y)
    {
        var row = section.Place(Hollow(title), 24, y, 1120, 150).With(player);
        var toggle = row.Place(Chip("Play", Lime), 16, 43, 140, 64);
        // A paused player is resumed and not played anew; Play is left for one that is neither
        // playing nor paused.
        toggle.Add(new Button()).Clicked += () =>
        {
            if (player.IsPlaying)
                player.Pause();
            else if (player.IsPaused)
                player.Resume();
            else
                player.Play();
        };

        row.Place(new Label { Text = title, FontSize = 30, Bold = true, Color = Cream }, 180, 20, 600, 40);
        var bar = row.Place(new Image { Color = Ink, CornerRadius = 8 }, 180, 112, 700, 16).Node;
        row.Add(new SoundRow
        {
            Player = player,
            Settings = row.Place(new Label { FontSize = 22, Color = Muted }, 180, 62, 700, 32),
            State = row.Place(new Label { FontSize = 26, Bold = true, Color = Gold, Align = TextAlign.Right }, 800, 20, 300, 40),
            Clock = row.Place(new Label { FontSize = 22, Color = Muted, Align = TextAlign.Right }, 900, 104, 200, 32),
            Bar = bar.Cover("Played").Add(new Image { Color = Sky, CornerRadius = 8, FillMode = FillMode.FromLeft }),
            Toggle = toggle.GetInChildren<Label>()!,
        });
    }
}
