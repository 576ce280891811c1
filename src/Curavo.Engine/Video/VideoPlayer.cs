using Curavo.Engine.Audio;
using Curavo.Engine.Drawing;

namespace Curavo.Engine.Video;

/// <summary>
/// Plays a clip's frames into one texture, which an image shows through <see cref="Frame"/>, and routes its sound track
/// to a sound player. It keeps to the unscaled clock, so a paused game does not hold a film.
/// </summary>
public sealed partial class VideoPlayer : Component
{
    // Decoded before a playback counts as prepared, one an engine frame, so that its start neither stutters nor
    // holds up the window.
    private const int FramesReadAhead = 3;

    private readonly Dictionary<int, byte[]> readAhead = [];
    private VideoClip? preparedClip;
    private Texture? picture;
    private int shown;
    private int nextToDecode;
    private double startTime;

    /// <summary>Raised when a playback has shown its last frame.</summary>
    public event Action? LoopPointReached;

    public VideoClip? Clip { get; set; }

    /// <summary>Where the sound track plays; without one the film is silent.</summary>
    public SoundPlayer? AudioTarget { get; set; }

    /// <summary>Whether a player that falls behind jumps to the frame that is due, rather than showing each in turn.</summary>
    public bool SkipOnDrop { get; set; }

    public bool IsPrepared { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>The frame on show; null until a clip is prepared.</summary>
    public Sprite? Frame { get; private set; }

    /// <summary>The index of the frame on show.</summary>
    public int FrameIndex => shown;

    /// <summary>Decodes the first frame at once and the next few over the coming frames.</summary>
    /// <exception cref="InvalidOperationException">There is no clip, or it has no frames.</exception>
    /// <exception cref="InvalidDataException">The first frame is damaged.</exception>
    public void Prepare()
    {
        if (Clip is not { Frames.Count: > 0 } clip)
            throw new InvalidOperationException("There is no clip with frames to prepare.");

        Stop();
        var (width, height, first) = Decode(clip, 0);
        if (picture is null || picture.Width != width || picture.Height != height)
        {
            picture?.Dispose();
            picture = new Texture(width, height, first);
            Frame = Sprite.FromTexture(picture, clip.Name);
        }
        else
        {
            picture.Write(0, 0, width, height, first);
        }

        (preparedClip, shown, nextToDecode) = (clip, 0, 1);
        IsPrepared = clip.Frames.Count == 1;
    }

    /// <summary>Starts from the first frame, preparing the clip first if it is not.</summary>
    public void Play()
    {
        if (preparedClip != Clip || preparedClip is null)
            Prepare();

        IsPlaying = true;
        startTime = Time.UnscaledNow;
        if (AudioTarget is { } audio)
        {
            audio.Sound = preparedClip!.SoundTrack;
            audio.Position = 0;
            audio.Play();
        }
    }

    public void Stop()
    {
        IsPlaying = IsPrepared = false;
        preparedClip = null;
        readAhead.Clear();
        AudioTarget?.Stop();
    }

    protected override void OnFrame()
    {
        if (preparedClip is not { } clip)
            return;

        if (!IsPrepared)
        {
            DecodeAhead(clip);
            IsPrepared = nextToDecode >= Math.Min(clip.Frames.Count, FramesReadAhead + 1);
            return;
        }

        if (IsPlaying)
            Advance(clip);
    }

    protected override void OnDestroy()
    {
        Stop();
        picture?.Dispose();
    }
}
