/*
 * Layers the page by order of calls: the pictures page is built first, then covered by a
 * grey-tinted blurred backdrop, and the popup comes last.
 */
using Curavo.Engine;
using Curavo.Engine.Text;
using Curavo.Engine.Ui;
using static Curavo.Tools.Sample.SampleKit;

namespace Curavo.Tools.Sample;

/// <summary>A popup over a frozen, blurred copy of another page.</summary>
public sealed class BackdropPage : ISamplePage
{
    public string Name => "backdrop";

    public void Build(Node page)
    {
        new PicturesPage().Build(page);
        page.Cover("Backdrop").Add(new BlurredBackdrop { Color = Color.Grey(0.6f) });
        var popup = page.Section("A popup", 610, 400, 700, 240);
        // The width of 652 is the popup's 700 less 24 on either side.
        var message = new Label { Text = "What lies behind was blurred once, and is no longer drawn.", Wrap = true, Color = Cream };
        popup.Place(message, 24, 80, 652, 100);
    }
}
