using Curavo.Engine.Testing;
using Curavo.Engine.Ui;

namespace Curavo.Engine.Tests;

/// <summary>A fresh engine at ten frames a second, with one canvas. An error left in the log fails the test.</summary>
public abstract class SteppedTest : IDisposable
{
    protected SteppedTest()
    {
        Player = new TestPlayer(Host) { Patience = 1 };
        Screen = Scenes.Active.Add(new Node("Screen").With(new Canvas()));
    }

    protected SteppedHost Host { get; } = new() { FrameSeconds = 0.1f };

    protected TestPlayer Player { get; }

    protected Node Screen { get; }

    protected List<string> Events { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        Host.ThrowIfErrors();
        GC.SuppressFinalize(this);
    }

    protected Action Note(string what) => () => Events.Add(what);

    /// <summary>Checks what has been noted since the last check, separated by spaces.</summary>
    protected void AssertEvents(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Events));
        Events.Clear();
    }

    protected Node ButtonNode(string name) => new Node(name).Sized(200, 100).With(Noting(new Button(), name));

    private Button Noting(Button button, string name)
    {
        button.Clicked += Note(name);
        return button;
    }
}
