using System.Numerics;

namespace Curavo.Model.Tests.Foundation;

public sealed class UtilityTests
{
    [Fact]
    public void Colours_are_read_from_hex_and_shaded_with_their_alpha_kept()
    {
        Assert.Equal(new Vector4(0, 0.2f, 1, 1), ColorUtils.HexToColor("#0033FF"));
        var color = ColorUtils.HexToColor("0x0033FF33");
        Assert.Equal(new Vector4(1, 1, 1, 0.2f), ColorUtils.ChangeColorBrightness(color, 1));
        Assert.Equal(new Vector4(0, 0.1f, 0.5f, 0.2f), ColorUtils.ChangeColorBrightness(color, -0.5f));
    }

    [Theory]
    [InlineData(" [1, 2] ", true)]
    [InlineData("{\"a\":}", false)]
    [InlineData("12", false)]
    public void Only_well_formed_objects_and_arrays_are_json(string text, bool valid) =>
        Assert.Equal(valid, Json.IsValidJson(text));

    [Fact]
    public void A_rollback_takes_back_only_what_was_not_committed()
    {
        using var currencies = new CurrencyManager(1, 2);
        currencies.Init();
        var totals = new List<int>();
        currencies.OnCurrencyChanged += changed => totals.Add(changed.Total);
        var currency = currencies[2]!;

        currency.UpdateTotal(100);
        currency.AddTransaction(20);
        currency.Commit();
        currency.AddTransaction(-50);
        currency.Rollback();

        Assert.Equal([120, 70, 120], totals);
    }

    [Fact]
    public void A_table_script_has_a_line_for_each_column() => Assert.Equal(
        "CREATE TABLE DoctorTag\n(\n\t 'Id'\tINTEGER NOT NULL PRIMARY KEY AUTOINCREMENT UNIQUE,\n"
        + "\t 'TagName'\tTEXT,\n\t 'TagType' INTEGER NOT NULL DEFAULT 0\n);\n",
        new TableClassCodeFirstGenerator(typeof(DoctorTag)).CreateTableScript().ReplaceLineEndings("\n"));
}
