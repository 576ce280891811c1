namespace Curavo.Game.BattleScene;

// The HUD's own pieces: the days, the controls and the pause overlay. The panels of the map, the patient and the
// squads come from their own factories, already placed, and go in between, from back to front.
public sealed partial class StageHud
{
    private const float SpeedWidth = 100;
    private const float AutoWidth = 104;
    private const float MarkSize = 20;

    /// <summary>
    /// The HUD in the 1920 x 1080 frame. The pause overlay dims the patient and lies behind the panels in front, whose
    /// nodes, tokens and ability buttons stay in reach while a doctor is chosen.
    /// </summary>
    public static Node Create(Component? patient, IEnumerable<Component?> panels, out StageHud hud)
    {
        var frame = Kit.Stack("Frame").Sized(Space.FrameWidth, Space.FrameHeight).CenteredOn(Anchor.Center);
        Mount(frame, patient);
        frame.AddChild(PauseOverlay(out var pause));
        foreach (var panel in panels)
        {
            Mount(frame, panel);
        }

        hud = new StageHud();
        frame.AddChild(Days(out var days));
        frame.AddChild(Controls(hud));
        frame.AddChild(Kit.Stack("UnderMessages").Stretched().As(out var under));
        frame.AddChild(Kit.Stack("ChatRoom").Stretched().As(out var chat));
        frame.AddChild(GameEventPanel.Create(out var events).Hidden());
        hud.DaysPanel = days;
        hud.PausePanel = pause;
        hud.GameEventPanel = events;
        hud.StageTopPanel = frame.Add(new StageTopPanel());
        hud.MessageManagerUnderContainer = under;
        hud.ChatRoomPlaceHolder = chat;
        // The tutorials and the turn manager switch the HUD's input through its group.
        return new Node("Hud", frame).Stretched().With(new CanvasGroup()).With(hud);
    }

    // A panel that this build lacks leaves its box empty.
    private static void Mount(Node frame, Component? panel)
    {
        if (panel is { HasNode: true })
        {
            frame.AddChild(panel.Node);
        }
    }

    private static Node Days(out DaysPanel days)
    {
        var pill = Kit.Pill(
            "Days",
            Kit.Glyph("Hourglass", 36, Palette.Gold),
            Kit.Label("Days", TextStyle.Title, out var label).Grow(),
            Kit.Glyph("Pause", MarkSize, Palette.Muted).As(out var paused),
            Kit.Glyph("Next", MarkSize, Palette.Muted).As(out var x1),
            Kit.Glyph("Next", MarkSize, Palette.Muted).As(out var x2),
            Kit.Glyph("Next", MarkSize, Palette.Muted).As(out var x3));
        BattleLayout.Days.Place(pill);
        days = pill.Add(new DaysPanel { DaysText = label, PauseIcon = paused, SpeedX1Icon = x1, SpeedX2Icon = x2, SpeedX3Icon = x3 });
        return pill;
    }

    private static Node Controls(StageHud hud)
    {
        var height = BattleLayout.Controls.Height;
        var row = Kit.Row(
            "Controls",
            Space.Medium,
            Kit.Button("Speed", Texts.Get("Stage.Menu.SpeedX1"), ButtonKind.Utility, out var speed, Sprites.Glyph("Fast"))
                .Sized(SpeedWidth, height),
            Kit.Button("Auto", Texts.Get("Stage.Button.Auto").ToUpperInvariant(), ButtonKind.Utility, out var auto)
                .Sized(AutoWidth, height),
            Kit.IconButton("Pause", Sprites.Glyph("Pause"), out var pause, size: height),
            Kit.IconButton("Settings", Sprites.Glyph("Settings"), out var settings, size: height));
        BattleLayout.Controls.Place(row.Aligned(Anchor.Right));
        (hud.FastForwardButton, hud.AutoButton, hud.PauseButton, hud.SettingButton, hud.ButtonMenu) = (speed, auto, pause, settings, row);
        return row;
    }

    private static Node PauseOverlay(out GenericButton button)
    {
        var notice = Kit.Column(
                "Notice",
                Space.Medium,
                Kit.Glyph("Pause", 96, Palette.Gold),
                Kit.Label("Title", TextStyle.Hero.Centered, Texts.Get("Stage.PausePanel.Title").ToUpperInvariant()),
                Kit.Label("Hint", TextStyle.Body.Centered.Wrapped.In(Palette.Muted), Texts.Get("Stage.PausePanel.Hint")))
            .Aligned(Anchor.Center);
        BattleLayout.Patient.Place(notice);

        // The dimming reaches past the frame's sides, which a window wider than the frame shows: a click anywhere lets
        // the battle go on.
        var dim = Kit.Scrim().Named("Dim").Stretched(-Space.FrameWidth, 0, -Space.FrameWidth, 0);
        return new Node("PausePanel", dim, notice).Stretched().Clickable(out button, 0).Hidden();
    }
}
