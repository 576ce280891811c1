using Curavo.Engine;
using Curavo.Game.Ui.Themes;

namespace Curavo.Tools.Sample;

/// <summary>Another page as it looks in the Cure skin. Leaving it gives the other pages their Kill skin back.</summary>
public sealed class CurePage(ISamplePage inner) : ISamplePage
{
    public string Name => inner.Name + "-cure";

    public void Build(Node page)
    {
        if (Theme.Instance is null)
            Scenes.Persistent.Add(Theme.Create());

        // Before the pieces are built, since several take the side's colour as they are made.
        Theme.Instance!.SelectedTheme = ThemeType.Cure;
        page.Add(new KillOnLeaving());
        inner.Build(page);
    }

    public void Pose(Node page, Action<float> wait) => inner.Pose(page, wait);

    private sealed class KillOnLeaving : Component
    {
        protected override void OnDisable() => Theme.Instance?.SelectedTheme = ThemeType.Kill;
    }
}
