/*
 * Exercises small helpers that share no state with each other: colours, number and date
 * formatting, enum filtering, JSON checks, currency transactions and table scripts. Tests that
 * depend on a culture set it on the current thread and restore it in a finally block, so a failed
 * assertion does not leak it into later tests.
 */
using System.Globalization;
using System.Numerics;

namespace Curavo.Model.Tests.Foundation;

public sealed class UtilityTests
{
    /// <summary>
    /// Hex pairs are divided by 255, so 33 is 51 / 255 = 0.2. Brightness 1 turns the colour white
    /// and -0.5 halves its channels, with alpha untouched both times.
    /// </summary>
    [Fact]
    public void Colours_are_read_from_hex_and_shaded_with_their_alpha_kept()
    {
        Assert.Equal(new Vector4(0, 0.2f, 1, 1), ColorUtils.HexToColor("#0033FF"));
        var color = ColorUtils.HexToColor("0x0033FF33");
        Assert.Equal(new Vector4(1, 1, 1, 0.2f), ColorUtils.ChangeColorBrightness(color, 1));
        Assert.Equal(new Vector4(0, 0.1f, 0.5f, 0.2f), ColorUtils.ChangeColorBrightness(color, -0.5f));
    }

    /// <summary>
    /// Six digits give alpha 1, and a fourth pair such as 80 gives 128 / 255. Brightness 0 returns
    /// the colour unchanged and -1 gives black.
    /// </summary>
    [Fact]
    public void Hex_prefixes_are_ignored_and_a_fourth_pair_is_the_alpha()
    {
        var color = ColorUtils.HexToColor("00CFFF");

        Assert.Equal(new Vector4(0, 207 / 255f, 1, 1), color);
        string[] written = ["#00CFFF", "0x00CFFF", "00CFFF80"];
        Assert.Equal([color, color, color with { W = 128 / 255f }], written.Select(ColorUtils.HexToColor));
        Assert.Equal(color, ColorUtils.ChangeColorBrightness(color, 0));
        Assert.Equal(new Vector4(0, 0, 0, 1), ColorUtils.ChangeColorBrightness(color, -1));
    }

    /// <summary>
    /// The float nearest to 0.07 is about 0.0700000003, so multiplying it by 100 as a double would
    /// show stray digits instead of 7. The decimal mark comes from the current culture, as in
    /// "12,5" for de-DE.
    /// </summary>
    [Theory]
    [InlineData(0.15f, "en-US", "15")]
    [InlineData(0.35f, "en-US", "35")]
    [InlineData(0.07f, "en-US", "7")]
    [InlineData(0.125f, "de-DE", "12,5")]
    [InlineData(1.1f, "ru-RU", "110")]
    [InlineData(-0.3f, "zh-Hans", "-30")]
    [InlineData(0.3333333f, "en-US", "33.33333")]
    public void A_share_reads_as_a_person_writes_its_percentage_in_the_players_culture(float share, string culture, string shown)
    {
        var previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            Assert.Equal(shown, StringUtils.Percent(share));
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    [Fact]
    public void Numbers_and_dates_read_as_the_culture_writes_them_with_halves_to_even()
    {
        var previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        try
        {
            // Halves go to the even neighbour: 2.5 gives 2, 3.5 gives 4, and 0.125 to two places
            // gives 0.12. Both inputs to the two-place cases are exact in binary, so they are true
            // ties. Seconds keep two decimals, so 999 ms rounds up to 1.00, whereas FloatToString
            // adds no trailing zeros to 2. The date is late in the UTC day, so a conversion to a
            // local zone ahead of UTC could show 6 March.
            Assert.Equal(
                ["2", "4", "-2", "1.00", "1.50", "0.12", "0.38", "2", "5 Mar 2024", "", "Abc"],
                [
                    Utils.FormatNumber(2.5f), Utils.FormatNumber(3.5f), Utils.FormatNumber(-2.5f),
                    StringUtils.MillisecondsToSecondString(999), Utils.MillisecondsToSecondString(1500),
                    StringUtils.FloatToString(0.125f, 2), StringUtils.FloatToString(0.375f, 2), Utils.FloatToString(2, 3),
                    Utils.FormatDate(new DateTime(2024, 3, 5, 23, 0, 0, DateTimeKind.Utc)),
                    StringUtils.FirstCharToUpper(""), Utils.FirstCharToUpper("abc"),
                ]);
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }

        // The method with InSeconds in its name takes seconds and the other takes milliseconds, so
        // 1500 is one and a half seconds.
        Assert.Equal(
            [DateTime.UnixEpoch, DateTime.UnixEpoch.AddSeconds(1.5), DateTime.UnixEpoch.AddDays(1)],
            [
                Utils.UnixTimeStampInSecondsToDateTime(0), Utils.UnixTimeStampToDateTime(1500),
                Utils.UnixTimeStampInSecondsToDateTime(86400),
            ]);
        Assert.Equal(DateTimeKind.Utc, Utils.UnixTimeStampToDateTime(0).Kind);
    }

    /// <summary>
    /// Both bounds are inclusive: -2 keeps Low and 3 keeps High. A range that holds no member gives
    /// an empty list.
    /// </summary>
    [Theory]
    [InlineData(-2, 3, "Low Zero High")]
    [InlineData(-1, 3, "Zero High")]
    [InlineData(1, 2, "")]
    public void Members_are_filtered_by_value_and_listed_in_its_order(int min, int max, string names) =>
        Assert.Equal(names, string.Join(' ', Utils.FilterEnum(typeof(Signed), min, max)));

    /// <summary>
    /// A bare number is valid JSON by the standard but is rejected here, while spaces around an
    /// array are accepted.
    /// </summary>
    [Theory]
    [InlineData(" [1, 2] ", true)]
    [InlineData("{\"a\":}", false)]
    [InlineData("12", false)]
    public void Only_well_formed_objects_and_arrays_are_json(string text, bool valid) =>
        Assert.Equal(valid, Json.IsValidJson(text));

    /// <summary>
    /// UpdateTotal and Commit add no entry to the recorded totals. The first transaction reports
    /// 100 + 20 = 120, the second 120 - 50 = 70, and the rollback reports 120 again because the
    /// first was already committed.
    /// </summary>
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

    /// <summary>
    /// An id that is not held gives null, but one given twice throws instead of returning either
    /// currency.
    /// </summary>
    [Fact]
    public void An_id_names_one_currency_or_none()
    {
        Assert.Null(new CurrencyManager()[1]);
        Assert.Null(new CurrencyManager(1, 2)[3]);
        Assert.Throws<InvalidOperationException>(() => new CurrencyManager(3, 3)[3]);
    }

    /// <summary>
    /// Line endings are normalised so that the comparison holds on every platform. A class whose
    /// properties are all ignored still yields a script, with no columns.
    /// </summary>
    [Theory]
    [InlineData(
        typeof(DoctorTag),
        "CREATE TABLE DoctorTag\n(\n\t 'Id'\tINTEGER NOT NULL PRIMARY KEY AUTOINCREMENT UNIQUE,\n"
        + "\t 'TagName'\tTEXT,\n\t 'TagType' INTEGER NOT NULL DEFAULT 0\n);\n")]
    [InlineData(typeof(Hidden), "CREATE TABLE Hidden\n(\n);\n")]
    public void A_table_script_has_a_line_for_each_column(Type row, string script) =>
        Assert.Equal(script, new TableClassCodeFirstGenerator(row).CreateTableScript().ReplaceLineEndings("\n"));

    /// <summary>
    /// Declared out of order and with a negative value on purpose, because Enum.GetValues sorts by
    /// unsigned value and would put Low last.
    /// </summary>
    private enum Signed
    {
        Zero = 0,
        High = 3,
        Low = -2,
    }

    private sealed class Hidden
    {
        [IgnoreCodeFirst]
        public int Id { get; set; }

        [IgnoreCodeFirst]
        public string Name { get; set; } = "";
    }
}
