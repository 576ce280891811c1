/*
 * Checks that a stat's description starts at the same distance below its name whether it runs to
 * one line or two. Two items with the same name are laid out, and the gaps are measured between
 * the drawn letters.
 */
using Curavo.Game.Doctors.Detail;

namespace Curavo.Game.Tests.Doctors;

public sealed class StatsHelpTests : ScreenFixture
{
    [Fact]
    public void A_figures_description_starts_right_under_its_name_whether_it_takes_one_line_or_two()
    {
        var rows = new[]
        {
            "How hard the diseases this doctor buys bite, every day.",
            "How much punishment a squad's body systems take before they give out, and a line more to take a second line.",
        }.Select((text, index) =>
        {
            var item = Screen.AddChild(VazavuVtatHelpItem.Create().At(Anchor.Center, 0, 200 - (index * 200))).Require<VazavuVtatHelpItem>();
            (item.StatName.Text, item.StatDescription.Text) = ("Impact", text);
            return item;
        }).ToList();
        // The labels need one step of the host to be laid out before their lines and ink can be
        // measured.
        Host.Step();

        Assert.Equal([1, 2], rows.Select(row => row.StatDescription.Lines.Count()));
        // The y axis points up, so the gap is the name's lowest ink less the description's
        // highest.
        var gaps = rows.Select(row => Ink(row.StatName).Min.Y - Ink(row.StatDescription).Max.Y).ToList();
        Assert.Equal(gaps[0], gaps[1], 1f);
    }

    /// <summary>
    /// Moves the ink into canvas coordinates, without which two labels on different nodes could not
    /// be compared.
    /// </summary>
    private static Area Ink(Label label) => label.InkArea.Transformed(label.Node.CanvasMatrix);
}
