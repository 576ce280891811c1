/*
 * Runs one playback as a chain of delayed steps: PlayVideo shows the black layer, a tween then
 * starts a routine that asks the player to prepare, and CheckReady polls until the clip can start,
 * with a time-out running beside it. The clip's end, the back key, a failed preparation and the
 * time-out all meet in Stop, which hides the layer and raises OnVideoFinish. The tween and routine
 * fields are shared by these steps, so that Stop can cut the chain wherever it stands.
 */
using Curavo.Engine.Models;
using Curavo.Engine.Video;

namespace Curavo.Game.Foundation.Video;

/// <summary>
/// Plays a clip full screen over black, with its sound, for trailers: the back key skips it, and
/// <see cref="OnVideoFinish"/> tells of every end, whether the clip ran out, was skipped or would not start in time.
/// </summary>
public sealed partial class ZKVideoPlayer : Component
{
    private const float StartDelay = 0.75f;
    private const float ReadyCheckEvery = 0.1f;
    /// <summary>
    /// Counted from the request to prepare, so a clip that is never ready closes about 1.75 s after
    /// PlayVideo: 0.75 of delay and 1 of waiting.
    /// </summary>
    private const float StartTimeout = 1;

    private VideoPlayer videoPlayer = null!;
    private SoundPlayer audioSource = null!;
    private Node videoBackCanvas = null!;
    private Image picture = null!;
    private Tween? startTween;
    private Tween? timeoutTween;
    private Tween? checkReadyTween;
    private Routine? startRoutine;

    /// <summary>Raised whenever a playback stops, for every cause.</summary>
    public event Action? OnVideoFinish;

    /// <summary>The clip played when none is given.</summary>
    public VideoClip? VideoClip { get; set; }

    /// <summary>Switched on while a playback is under way.</summary>
    public Camera? VideoCamera { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Shows the black backdrop alone.</summary>
    public void ShowBack() => videoBackCanvas.Active = true;

    public void PlayVideo(VideoClip? clip = null)
    {
        videoPlayer.Clip = clip ?? VideoClip;
        VideoCamera?.Enabled = true;
        videoBackCanvas.Active = true;
        videoPlayer.Node.Active = true;
        videoPlayer.AudioTarget = audioSource;
        IsPlaying = true;
        startTween = Tweens.After(StartDelay, () => startRoutine = Run(PrepareAtFrameEnd()));
    }

    /// <summary>Prepares and starts in one routine, without a time-out.</summary>
    public IEnumerator PrepareVideo()
    {
        videoPlayer.AudioTarget = audioSource;
        videoPlayer.Prepare();
        while (!videoPlayer.IsPrepared)
            yield return Wait.NextFrame;
        StartPlaying();
    }

    protected override void OnCreate()
    {
        videoPlayer = Layout(out videoBackCanvas, out picture);
        audioSource = videoPlayer.Node.Get<SoundPlayer>() ?? Node.Add(new SoundPlayer());
        videoPlayer.LoopPointReached += EndReached;
        videoPlayer.Node.Active = false;
        videoBackCanvas.Active = false;
    }

    protected override void OnFrame()
    {
        // IsPlaying is set before the clip is ready, so the key also skips during the start delay.
        if (IsPlaying && Input.WentDown(Key.Escape))
            Stop();
        else
            picture.Sprite = videoPlayer.Frame;
    }

    protected override void OnDestroy() => KillPending();

    private IEnumerator PrepareAtFrameEnd()
    {
        yield return Wait.EndOfFrame;
        // Both timers are armed before Prepare: if it throws, Stop finds them in their fields and
        // kills them. Armed afterwards, they would outlive the failed playback.
        checkReadyTween = Tweens.After(ReadyCheckEvery, CheckReady);
        timeoutTween = Tweens.After(StartTimeout, TimedOut);
        try
        {
            videoPlayer.Prepare();
        }
        catch (Exception failure) when (failure is InvalidOperationException or InvalidDataException)
        {
            Log.Warning($"The video could not be prepared: {failure.Message}");
            Stop();
        }
    }

    private void CheckReady()
    {
        if (!videoPlayer.IsPrepared)
        {
            checkReadyTween = Tweens.After(ReadyCheckEvery, CheckReady);
            return;
        }

        timeoutTween?.Kill();
        videoPlayer.SkipOnDrop = true;
        StartPlaying();
    }

    private void StartPlaying()
    {
        videoPlayer.Play();
    }

    private void TimedOut()
    {
        // Nothing to give up when the playback has already ended or the film is running.
        if (!IsPlaying || videoPlayer.IsPlaying)
            return;

        checkReadyTween?.Kill();
        Stop();
    }

    private void EndReached()
    {
        Log.Info("End reached!");
        Stop();
    }

    private void Stop()
    {
        VideoCamera?.Enabled = false;
        KillPending();
        IsPlaying = false;
        videoPlayer.Stop();
        videoPlayer.Node.Active = false;
        videoBackCanvas.Active = false;
        // Raised last, so a handler that starts another clip does not have its new timers killed
        // or its layer hidden by the lines above.
        OnVideoFinish?.Invoke();
    }

    private void KillPending()
    {
        startTween?.Kill();
        checkReadyTween?.Kill();
        timeoutTween?.Kill();
        // Killing the tween is not enough once it has fired: the routine may be waiting for the
        // frame's end and would arm new timers after the stop.
        startRoutine?.Stop();
        (startTween, checkReadyTween, timeoutTween, startRoutine) = (null, null, null, null);
    }
}
