/*
 * Builds the content of the rating prompt and hands back the component that exposes its two answer
 * buttons. No click handler is attached here, so the code that opens the prompt must subscribe to
 * both buttons and act on the answer.
 */
namespace Curavo.Game.Home;

/// <summary>The content of the prompt that asks the player to rate the game: a question and its two answers.</summary>
public sealed class RateGamePanel : Component
{
    public required GenericButton ButtonYes { get; init; }

    public required GenericButton ButtonNo { get; init; }

    public static Node Create(out RateGamePanel panel)
    {
        // The rows take 64 + 96 + 80 = 240 of the 420 units of height, so 180 remain for the two
        // gaps and the padding; a taller message must fit in that, or the panel must grow.
        var node = Kit.Panel(
                "RateGamePanel",
                Kit.Column(
                        "Content",
                        Space.Large,
                        Kit.Label("Title", TextStyle.Hero.Centered, Texts.Get("Homescreen.RateGamePanel.Title").ToUpperInvariant()).Sized(height: 64),
                        Kit.Label("Message", TextStyle.Paragraph.Centered, Texts.Get("Homescreen.RateGamePanel.Message")).Sized(height: 96),
                        Kit.Row(
                                "Answers",
                                Space.Large,
                                Kit.Button("ButtonNo", Texts.Get("Button.No"), ButtonKind.Utility, out var no).Sized(280, 80),
                                Kit.Button("ButtonYes", Texts.Get("Button.Yes"), ButtonKind.Primary, out var yes).Sized(280, 80))
                            .Aligned(Anchor.Center)
                            .Sized(height: 80))
                    .Aligned(Anchor.Top)
                    .Padded(Space.Huge)
                    .Stretched())
            .Sized(840, 420);
        panel = new RateGamePanel { ButtonYes = yes, ButtonNo = no };

        // The phone's back key turns the question down.
        no.ClickButton.Shortcut = Key.Escape;
        return node.With(panel);
    }
}
