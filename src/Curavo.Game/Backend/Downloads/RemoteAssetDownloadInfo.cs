/*
 * Carries one download's progress and outcome to its listeners, such as DownloadQueue, which moves
 * on after completion or an error.
 */
namespace Curavo.Game.Backend.Downloads;

/// <summary>The state of one download.</summary>
public sealed class RemoteAssetDownloadInfo(RemoteAssetInfo asset)
{
    public event Action<RemoteAssetDownloadInfo>? OnStatusUpdate;

    public RemoteAssetInfo Asset => asset;

    /// <summary>In percent.</summary>
    public int Progress { get; private set; }

    public bool HasError { get; private set; }

    public bool IsCompleted { get; private set; }

    /// <summary>
    /// Omitted flags are reset, so a plain progress report clears an earlier error.
    /// </summary>
    internal void Report(int progress, bool isCompleted = false, bool hasError = false)
    {
        (Progress, IsCompleted, HasError) = (progress, isCompleted, hasError);
        OnStatusUpdate?.Invoke(this);
    }
}
