using Curavo.Engine;
using Curavo.Engine.Sdl;

namespace Curavo.Tools.Sample;

/// <summary>One screen of the <c>sample</c> verb, showing some features of the engine.</summary>
public interface ISamplePage
{
    string Name { get; }

    /// <summary>Fills a node that covers a canvas. All of it is destroyed when the page is left.</summary>
    void Build(Node page);

    /// <summary>Plays with the page before it is photographed; <paramref name="wait"/> lets so many seconds pass.</summary>
    void Pose(Node page, Action<float> wait) => wait(0.5f);

    /// <summary>What the page's picture shows against a rule of the look, given where a node lies in the picture's pixels.</summary>
    IEnumerable<string> Findings(Photograph photograph, Func<Node, (int Left, int Top, int Width, int Height)> pixelsOf) => [];
}
