using Curavo.Engine;

namespace Curavo.Tools.Sample;

/// <summary>One screen of the <c>sample</c> verb, showing some features of the engine.</summary>
public interface ISamplePage
{
    string Name { get; }

    /// <summary>Fills a node that covers a canvas. All of it is destroyed when the page is left.</summary>
    void Build(Node page);

    /// <summary>Plays with the page before it is photographed; <paramref name="wait"/> lets so many seconds pass.</summary>
    void Pose(Node page, Action<float> wait) => wait(0.5f);
}
