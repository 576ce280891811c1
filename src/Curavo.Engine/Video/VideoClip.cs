using System.Text.Json;
using Curavo.Engine.Audio;

namespace Curavo.Engine.Video;

/// <summary>A film: JPEG or WebP frames shown at a steady rate, with a sound track if it has one.</summary>
/// <remarks>
/// On disk a clip is a folder: its frames in name order, a "clip.json" giving the frame rate, and "sound.ogg" or
/// "sound.wav". The frames stay encoded until they are shown, so a clip costs little memory.
/// </remarks>
public sealed class VideoClip
{
    private static readonly string[] FrameExtensions = [".jpg", ".jpeg", ".webp"];
    private static readonly JsonSerializerOptions DescriptionFormat = new(JsonSerializerDefaults.Web);

    public VideoClip(string name, IReadOnlyList<byte[]> frames, float framesPerSecond, Sound? soundTrack = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(framesPerSecond);
        (Name, Frames, FramesPerSecond, SoundTrack) = (name, frames, framesPerSecond, soundTrack);
    }

    public string Name { get; }

    /// <summary>Each frame as its file's bytes.</summary>
    public IReadOnlyList<byte[]> Frames { get; }

    public float FramesPerSecond { get; }

    public Sound? SoundTrack { get; }

    /// <summary>In seconds.</summary>
    public float Length => Frames.Count / FramesPerSecond;

    /// <summary>A clip by its folder in the content's <c>Videos</c> folder; null, with a warning, if it cannot be read.</summary>
    public static VideoClip? Load(string name) =>
        Assets.Find($"Videos/{name}/clip", ".json") is { } description ? FromFolder(Path.GetDirectoryName(description)!) : null;

    public static VideoClip? FromFolder(string folder)
    {
        try
        {
            var description = JsonSerializer.Deserialize<VideoDescription>(
                File.ReadAllBytes(Path.Combine(folder, "clip.json")), DescriptionFormat)
                ?? throw new JsonException("It describes nothing.");
            var frames = Directory.EnumerateFiles(folder)
                .Where(file => FrameExtensions.Contains(Path.GetExtension(file), StringComparer.OrdinalIgnoreCase))
                .Order(StringComparer.Ordinal)
                .Select(File.ReadAllBytes)
                .ToArray();
            var track = new[] { "sound.ogg", "sound.wav" }.Select(file => Path.Combine(folder, file)).FirstOrDefault(File.Exists);
            return new VideoClip(Path.GetFileName(folder), frames, description.FramesPerSecond, track is null ? null : Sound.FromFile(track));
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            EngineLog.Warning($"The video in {folder} cannot be played: {failure.Message}");
            return null;
        }
    }
}
