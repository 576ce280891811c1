using Curavo.Engine.Video;

namespace Curavo.Game.Foundation.Video;

// The film's layer: opaque black over everything, catching every click, and the frames fitted over it.
public sealed partial class ZKVideoPlayer
{
    // Above every screen and popup: a trailer covers the whole game.
    private const int TopOrder = 1000;

    private VideoPlayer Layout(out Node backCanvas, out Image frame)
    {
        var film = new Node("Video").Stretched().With(new Image { Mode = ImageMode.Fit }, out frame);
        backCanvas = new Node("VideoCanvas").Stretched()
            .With(new Canvas { OverrideSorting = true, Order = TopOrder })
            .WithChildren(
                new Node("blackBack").Stretched().With(new Image { Sprite = Sprite.White, Color = Color.Black, TakesPointer = true }),
                film);
        // Placed on a screen's root, as a trailer is, the film covers the window.
        Node.Stretched();
        Node.AddChild(backCanvas);
        return film.Add(new VideoPlayer());
    }
}
