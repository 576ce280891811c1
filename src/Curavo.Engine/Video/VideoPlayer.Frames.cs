using Curavo.Engine.Drawing;

namespace Curavo.Engine.Video;

// Which frame is due, and turning frames into pixels.
public sealed partial class VideoPlayer
{
    private void Advance(VideoClip clip)
    {
        var due = (int)((Time.UnscaledNow - startTime) * clip.FramesPerSecond);
        var last = clip.Frames.Count - 1;
        if (due > last && (SkipOnDrop || shown == last))
        {
            IsPlaying = false;
            AudioTarget?.Stop();
            EngineLog.Guard(LoopPointReached);
            return;
        }

        if (due > shown)
        {
            var next = SkipOnDrop ? due : shown + 1;

            // Held back by the frames it could not show, so that none is skipped.
            startTime += (double)(due - next) / clip.FramesPerSecond;
            Show(clip, next);
        }

        DecodeAhead(clip);
    }

    private void Show(VideoClip clip, int index)
    {
        foreach (var passed in readAhead.Keys.Where(key => key < index).ToArray())
            readAhead.Remove(passed);
        shown = index;
        nextToDecode = Math.Max(nextToDecode, index + 1);
        try
        {
            var pixels = readAhead.Remove(index, out var decoded) ? decoded : Decode(clip, index).Pixels;
            picture!.Write(0, 0, picture.Width, picture.Height, pixels);
        }
        catch (InvalidDataException failure)
        {
            // The last good frame stays up: one damaged frame should not end a film.
            EngineLog.Warning($"Frame {index} of the video {clip.Name} is not shown: {failure.Message}");
        }
    }

    private void DecodeAhead(VideoClip clip)
    {
        if (nextToDecode >= clip.Frames.Count || readAhead.Count >= FramesReadAhead)
            return;

        try
        {
            readAhead[nextToDecode] = Decode(clip, nextToDecode).Pixels;
        }
        catch (InvalidDataException)
        {
            // Told when the frame is due, where it is skipped.
        }

        nextToDecode++;
    }

    private (int Width, int Height, byte[] Pixels) Decode(VideoClip clip, int index)
    {
        using var bitmap = Pictures.Decode(clip.Frames[index])
            ?? throw new InvalidDataException($"Frame {index} of {clip.Name} is no JPEG or WebP picture.");
        if (picture is not null && preparedClip == clip && (bitmap.Width, bitmap.Height) != (picture.Width, picture.Height))
            throw new InvalidDataException($"Frame {index} of {clip.Name} is {bitmap.Width} x {bitmap.Height}, unlike the first.");
        return (bitmap.Width, bitmap.Height, bitmap.GetPixelSpan().ToArray());
    }
}
