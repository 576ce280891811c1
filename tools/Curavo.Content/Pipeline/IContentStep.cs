namespace Curavo.Content.Pipeline;

/// <summary>Turns some sources into one folder of the built content.</summary>
public interface IContentStep
{
    /// <summary>The folder of the built content that this step alone fills.</summary>
    string Output { get; }

    /// <summary>
    /// Every file and folder, relative to the repository, whose change must run the step again. Its own code is among them.
    /// </summary>
    IReadOnlyList<string> Sources { get; }

    /// <summary>Fills the empty <see cref="StepFolders.Output"/>; throws <see cref="ContentException"/> on a bad source.</summary>
    void Build(StepFolders folders);
}
