using Curavo.Engine;
using Curavo.Game.App.Ads;
using Curavo.Game.Ui.Messages;

namespace Curavo.Tools.Sample;

/// <summary>The built-in rewarded video part way through, shown as the ad network shows it, under a reminder's ticker.</summary>
public static class AdPanelPage
{
    public static ISamplePage Create() => new Posed(new MessagesPage("ad-panel", page =>
    {
        MessagesPage.Show(new Message
        {
            StyleName = MessageStyles.Fullscreen,
            MessageContent = AdPanel.Create(AdPanel.DefaultSeconds, out _),
            ShowClose = false,
        });
        MessagesPage.Show(new Message
        {
            StyleName = MessageStyles.Ticker,
            Title = "A free kit is waiting",
        });
    }));

    // Long enough for the bar to be part full and the notices to have turned once.
    private sealed class Posed(ISamplePage inner) : ISamplePage
    {
        public string Name => inner.Name;

        public void Build(Node page)
        {
            // The panel's words are the game's own texts, which the other pages do without.
            if (ResourceManager.Content is null)
                ResourceFile.LoadStartLanguage(new GameSettings(), SystemLanguage.English);

            inner.Build(page);
        }

        public void Pose(Node page, Action<float> wait) => wait(2.2f);
    }
}
