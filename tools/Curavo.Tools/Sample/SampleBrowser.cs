using Curavo.Engine;
using Curavo.Engine.Interaction;
using Curavo.Engine.Text;
using Curavo.Engine.Ui;
using Curavo.Game.Ui.Messages;

namespace Curavo.Tools.Sample;

/// <summary>Shows one sample page at a time; the arrow keys turn the pages.</summary>
public sealed class SampleBrowser(IReadOnlyList<ISamplePage> pages) : Component
{
    private Node? shown;
    private int index;
    private bool showedMessages;

    public Node Show(int pageIndex)
    {
        index = (pageIndex + pages.Count) % pages.Count;
        shown?.DestroyNow();
        // A popup lives above every page, so one a page left open (the roulette's result) would hide all the next.
        MessageManager.Existing?.CloseCurrentMessages();
        shown = Node.Cover(pages[index].Name);
        var hint = Markup.Colored($"{index + 1} of {pages.Count}: turn with the arrow keys", SampleKit.Muted);
        var title = $"{pages[index].Name}  <size=20>{hint}";
        shown.Place(new Label { Text = title, Font = Fonts.Display, FontSize = 40, UpperCase = true }, 32, 24, 1200, 56);
        pages[index].Build(shown);
        return shown;
    }

    public static SampleBrowser Open(IReadOnlyList<ISamplePage> pages)
    {
        GameLoop.Draw().Background = SampleKit.Well;
        return Scenes.Active.Add(new Node("Sample").With(new Canvas())).Add(new SampleBrowser(pages));
    }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Right))
            Show(index + 1);
        if (Input.WentDown(Key.Left))
            Show(index - 1);
        // Escape closes an open popup through its close button; only on a bare page does it end the browser too.
        if (Input.WentDown(Key.Escape) && !showedMessages)
            GameWindow.Quit();
        showedMessages = MessageManager.Existing?.CurrentMessages.Count > 0;
    }
}
