using Curavo.Tools.Tour;

namespace Curavo.Game.Tests.App.Tour;

public sealed class ShownValuesTests
{
    [Fact]
    public void One_value_that_reads_differently_on_another_screen_is_a_disagreement()
    {
        var values = new ShownValues();
        values.Add("power", "squad-screen", "3538");
        values.Add("power", "comparison", "3,140");
        values.Add("power", "blitz", "3538 ");
        values.Add("name", "roster", "STACEY TWO SCOOPS");
        values.Add("name", "dialogue", "Stacey Two Scoops");
        values.Add("time", "hub", "7d 0h");

        Assert.Equal(["power reads \"3538\" at squad-screen and \"3,140\" at comparison"], values.Disagreements());
    }
}
