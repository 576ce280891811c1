/*
 * Renders the trailer into the Trailer folder as numbered JPEG frames, a small JSON file with the
 * frame rate and a WAV sound track. Build reads and checks trailer.yaml first, then has one
 * TrailerPainter draw the frames in parallel.
 */
using Curavo.Content.Audio;
using Curavo.Content.Pipeline;
using SkiaSharp;

namespace Curavo.Content.Video;

/// <summary>Films the trailer: JPEG frames drawn by code, a synthesised sound track and the clip's frame rate.</summary>
public sealed class VideoStep : IContentStep
{
    private const int JpegQuality = 82;

    public string Output => "Videos";

    public IReadOnlyList<string> Sources => ["content/video", "content/fonts/RussoOne.ttf", "tools/Curavo.Content/Video"];

    public void Build(StepFolders folders)
    {
        var file = Path.Combine(folders.Sources, "video", "trailer.yaml");
        var source = YamlSource.Read<TrailerSource>(file);
        // The pattern also refuses a size that does not have exactly two numbers. A beat of 0
        // would break the painter's remainders and divisions.
        if (source.Size is not [> 0, > 0] || source.FramesPerSecond <= 0 || source.Seconds <= 0 || source.Beat <= 0)
            throw new ContentException(file, "size", "the size, frame rate, length and beat must all be above 0");

        using var face = SKTypeface.FromFile(Path.Combine(folders.Sources, "fonts", "RussoOne.ttf"));
        var painter = new TrailerPainter(source, face);
        // 4 seconds at 24 frames a second give 96 frames, numbered 0000 to 0095.
        var frames = (int)Math.Round(source.Seconds * source.FramesPerSecond);
        // Each frame has its own surface, while the painter and typeface are shared. Parallel.For
        // returns only when all frames are done, so the typeface outlives its use.
        Parallel.For(0, frames, index =>
        {
            using var surface = SKSurface.Create(new SKImageInfo(source.Size[0], source.Size[1]));
            painter.Paint(surface.Canvas, (double)index / source.FramesPerSecond);
            using var picture = surface.Snapshot();
            using var jpeg = picture.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
            File.WriteAllBytes(folders.OutputFile($"Trailer/frame{index:D4}.jpg"), jpeg.ToArray());
        });

        File.WriteAllText(folders.OutputFile("Trailer/clip.json"), $$"""{ "framesPerSecond": {{source.FramesPerSecond}} }""");
        SoundsStep.WriteWav(folders.OutputFile("Trailer/sound.wav"), Synthesiser.Render(source.Sound, SoundsStep.EffectLoudness));
    }
}
