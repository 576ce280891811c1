using System.Numerics;
using Curavo.Engine;
using Curavo.Engine.Interaction;
using Curavo.Engine.Testing;

namespace Curavo.Tools.Rough;

/// <summary>
/// A careless player's hand: each move is one seeded choice among clicking a control that takes a click now, dragging,
/// the wheel, typing into the focused field, Escape, resizing the window and minimising it for a while.
/// </summary>
/// <remarks>
/// With real hands a click is held for some frames, one click in ten comes twice in one frame, and the window is
/// resized through the sizes between, and minimised with the pointer gone from it and sometimes resized meanwhile.
/// </remarks>
/// <param name="now">The game time played, for the notes of the moves.</param>
public sealed class RoughHand(TestPlayer player, int seed, Func<double> now, bool realHands = false)
{
    private const int Remembered = 40;
    private const int ResizeSteps = 4;

    // Wide, tall, small and odd windows; the canvas is always 1080 units high, whatever the width.
    private static readonly Vector2[] WindowSizes =
        [new(1920, 1080), new(1280, 720), new(800, 600), new(2560, 1080), new(1080, 1350), new(1366, 768), new(640, 360)];

    private static readonly string[] Typed = ["a", "Dr. Zé", "12345", "  ", "ÆØÅ 漢字", "<b>{0}</b>", "'; --", "\n"];

    // Controls that lead on into battles and through them. Among the rest, the ways back are found less often.
    private static readonly string[] Leads =
    [
        "CampaignButton", "ArenaButton", "BlitzButton", "Go", "ChapterListItem", "MissionListItem", "FightButton",
        "ReadyButton", "StartButton", "PlayButton", "BattleButton", "ArenaOpponent", "Auto", "AbilityButton", "Infect",
        "DialogPanel", "Button0", "Continue", "Retry", "DoctorButton", "Upgrade", "AddLvl",
    ];

    private static readonly string[] WaysBack = ["Back", "Close", "Cancel", "Home", "Pause", "AutoWin"];

    private readonly Random chance = new(seed);
    private readonly Queue<string> recent = [];

    /// <summary>The last moves, oldest first, for a report.</summary>
    public IReadOnlyCollection<string> Recent => recent;

    /// <summary>How many moves were clicks on a control.</summary>
    public int Clicks { get; private set; }

    public int Moves { get; private set; }

    /// <summary>Makes one move, given the controls that take a click now, and rests a moment of game time.</summary>
    public void Move(List<Node> clickables)
    {
        Moves++;
        var roll = chance.Next(100);
        if (roll < 70 && clickables.Count > 0)
            Click(Pick(clickables));
        else if (roll < 78)
            Drag(clickables);
        else if (roll < 84)
            Wheel();
        else if (roll < 88 && Input.Focus is not null)
            Type();
        else if (roll < 92)
            Escape();
        else if (roll < 96)
            Resize();
        else if (roll < 98)
            Minimise();
        else
            Note("waited");
        player.Wait(0.1f + (float)chance.NextDouble() * 1.4f);
    }

    // Often enough among the controls that lead on alone, or a player would spend the hours in the shop's lists.
    private Node Pick(List<Node> clickables)
    {
        var leads = clickables.FindAll(node => Leads.Any(part => node.Name.Contains(part, StringComparison.Ordinal)));
        if (leads.Count > 0 && chance.Next(2) == 0)
            return leads[chance.Next(leads.Count)];

        var weights = clickables.Select(node => WaysBack.Any(part => node.Name.Contains(part, StringComparison.Ordinal)) ? 1 : 3).ToArray();
        var roll = chance.Next(weights.Sum());
        for (var i = 0; i < clickables.Count; i++)
        {
            roll -= weights[i];
            if (roll < 0)
                return clickables[i];
        }

        return clickables[^1];
    }

    private void Click(Node node)
    {
        Clicks++;
        if (realHands && chance.Next(10) == 0)
        {
            Note("double click " + node.Path);
            player.DoubleClick(node);
            return;
        }

        Note("click " + node.Path);
        player.Click(node);
    }

    private void Drag(List<Node> clickables)
    {
        var from = clickables.Count > 0 && chance.Next(2) == 0 ? clickables[chance.Next(clickables.Count)].CanvasRect.Center : AnyPoint();
        var by = new Vector2(chance.Next(-700, 701), chance.Next(-500, 501));
        var fling = chance.Next(3) == 0;
        Note(FormattableString.Invariant($"drag from {from} by {by}{(fling ? ", flung" : "")}"));
        player.DragFrom(from, by, fling);
    }

    private void Wheel()
    {
        var at = AnyPoint();
        var notches = chance.Next(-5, 6);
        Note(FormattableString.Invariant($"wheel {notches} at {at}"));
        player.MoveTo(at);
        Input.PostWheel(new Vector2(0, notches));
        player.Wait(0);
    }

    private void Type()
    {
        var text = Typed[chance.Next(Typed.Length)];
        Note($"type \"{text}\"");
        player.Type(text);
        if (chance.Next(3) == 0)
            player.Press(Key.Backspace);
        if (chance.Next(4) == 0)
            player.Press(Key.Enter);
    }

    private void Escape()
    {
        Note("escape");
        player.Press(Key.Escape);
    }

    private void Resize()
    {
        var size = WindowSizes[chance.Next(WindowSizes.Length)];
        Note($"resize to {size.X}x{size.Y}");
        if (realHands)
        {
            // A window manager passes the sizes between, a frame or so apart, as the border is dragged.
            var from = GameWindow.PixelSize;
            for (var step = 1; step < ResizeSteps; step++)
            {
                GameWindow.PixelSize = Vector2.Round(Vector2.Lerp(from, size, step / (float)ResizeSteps));
                player.Wait(0);
            }
        }

        GameWindow.PixelSize = size;
        player.Wait(0);
    }

    private void Minimise()
    {
        var seconds = 1 + chance.Next(30);
        var meanwhile = realHands && chance.Next(3) == 0 ? WindowSizes[chance.Next(WindowSizes.Length)] : (Vector2?)null;
        Note($"minimise for {seconds} s{(meanwhile is { } size ? $", restored at {size.X}x{size.Y}" : "")}");
        if (realHands)
            Input.PostPointerLeft();
        GameWindow.Minimise();
        player.Wait(seconds);
        if (meanwhile is { } restored)
            GameWindow.PixelSize = restored;
        GameWindow.Restore();
        if (realHands)
            player.MoveTo(AnyPoint());
    }

    private Vector2 AnyPoint()
    {
        var area = GameWindow.CanvasArea;
        return new Vector2(
            area.Min.X + (float)chance.NextDouble() * (area.Max.X - area.Min.X),
            area.Min.Y + (float)chance.NextDouble() * (area.Max.Y - area.Min.Y));
    }

    /// <summary>Keeps a move, or something that befell the player, among the recent ones.</summary>
    public void Note(string move)
    {
        recent.Enqueue(FormattableString.Invariant($"{now():0.0} s: {move}"));
        if (recent.Count > Remembered)
            recent.Dequeue();
    }
}
