/*
 * Checks the balance figure of each system: its rounding and arrow, where its value comes from,
 * its place in the group, and the floating change it sends up. Simple cases use a read-out built
 * by hand with just a label and an arrow. The others show a battle, capture a disease and call the
 * map's manual update, which carries the new balance into the read-outs.
 */
namespace Curavo.Game.Tests.PatientViews.Vitamap;

public sealed class ReadOutTests : MapFixture
{
    /// <summary>
    /// The figure drops its sign and leaves it to arrow and colour: -2.5 shows 2 with the negative
    /// colour. 0.5 rounds to 0 and has no arrow.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "0", false, false)]
    [InlineData(1.5f, "2", true, true)]
    [InlineData(-2.5f, "2", true, false)]
    public void The_balance_shows_its_rounded_size_and_an_arrow_for_its_sign(float stat, string shown, bool arrow, bool positive)
    {
        var readOut = ReadOut(showSystemName: false);

        readOut.UpdateStat(stat);

        Assert.Equal(shown, readOut.SystemStat!.Text);
        Assert.Equal(arrow, readOut.Arrow!.Enabled);
        if (arrow)
        {
            Assert.Equal(positive ? readOut.PositiveColor : readOut.NegativeColor, readOut.SystemStat.Color);
        }
    }

    [Fact]
    public void A_read_out_that_shows_the_system_name_takes_no_values()
    {
        var readOut = ReadOut(showSystemName: true);

        readOut.UpdateStat(3);

        // The value is refused altogether: neither the text nor the remembered balance moves from
        // zero.
        Assert.Equal(("0", 0f), (readOut.SystemStat!.Text, readOut.LastStat));
    }

    [Fact]
    public void Each_group_reads_the_balance_of_the_two_sides_damage_per_day_and_the_mode_flips_its_sign()
    {
        Show(new TestBattle
        {
            Systems = [SystemName.Nervous, SystemName.Skeletal],
            Diseases = [.. Chain(SystemName.Nervous, "N1", "N2"), .. Chain(SystemName.Skeletal, "S1")],
        });
        var nervous = Map.Vitamap!.AllSystems[0].InfoPanel!;
        var skeletal = Map.Vitamap.AllSystems[1].InfoPanel!;

        Map.ManualUpdate();
        Assert.Equal((0f, 0f), (nervous.LastStat, skeletal.LastStat));

        Capture("N1", Stage);
        Map.ManualUpdate();
        var kill = nervous.LastStat;
        // A zero here would make the sign check below pass without proving anything.
        Assert.NotEqual(0, kill);
        Assert.Equal(0, skeletal.LastStat);
        Assert.Equal([DiseaseOf("N1")], Map.AllDiseaseForPlayer);

        // Nothing else in the battle changes, so the same damage must come out with the opposite
        // sign.
        Stage.StageMode = StageMode.Cure;
        Map.ManualUpdate();
        Assert.Equal(-kill, nervous.LastStat);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void The_balance_is_the_last_line_of_its_well_under_the_caption_and_the_two_rates_it_sums(int count)
    {
        SystemName[] systems = [SystemName.Muscular, SystemName.Skeletal, SystemName.Digestive, SystemName.Respiratory];
        // Takes the first systems of the list, so the layout is tried with a single group and with
        // four.
        Show(new TestBattle { Systems = systems[..count] });

        foreach (var group in Map.Vitamap!.AllSystems)
        {
            var readOut = group.InfoPanel!;
            var well = readOut.Node.CanvasRect;
            var stat = readOut.SystemStat!.Node.CanvasRect;
            // The lower edge of whichever rate sits lower; the balance must end at or below it, as
            // Y grows upwards.
            var lowestRate = Math.Min(readOut.PlayerRate!.Node.CanvasRect.Min.Y, readOut.OpponentRate!.Node.CanvasRect.Min.Y);
            Assert.True(well.Contains(stat), $"the balance of {group.SystemName} lies at {stat}, out of its well at {well}");
            Assert.True(stat.Max.Y <= lowestRate, $"the balance of {group.SystemName} is not under its rates");
            Assert.True(readOut.SystemHealth!.Node.CanvasRect.Min.Y >= readOut.PlayerRate.Node.CanvasRect.Max.Y, "the caption is not over the rates");
            Assert.InRange(readOut.Arrow!.Node.CanvasRect.Center.Y, stat.Min.Y, stat.Max.Y);

            // Clear of the system's hexagon above it, and inside the group.
            Assert.True(well.Max.Y <= group.SystemNode!.Node.CanvasRect.Min.Y, $"the well of {group.SystemName} reaches into its hexagon");
            Assert.True(group.Node.CanvasRect.Contains(well));
        }
    }

    // Risen from the balance at the well's foot, a change stood at the group's lower edge, half out of it.
    [Fact]
    public void A_change_of_the_balance_rises_from_the_top_of_its_well_and_stays_in_its_group()
    {
        // The pools and the effect manager join the screen before the map, so they are in place
        // when the balance changes.
        Screen.AddChild(new Node("Pools")).Add(new ZKPoolingSystem());
        Screen.AddChild(EffectManager.Create().Node);
        Show(new TestBattle { Systems = [SystemName.Nervous], Diseases = Chain(SystemName.Nervous, "N1", "N2") });
        var group = Map.Vitamap!.AllSystems[0];
        var well = group.InfoPanel!.Node.CanvasRect;

        Capture("N1", Stage);
        Map.ManualUpdate();
        var seen = 0;
        // Each of the 120 frames is checked, because the change moves and could leave the group
        // only partway up.
        for (var frame = 0; frame < 120; frame++)
        {
            Host.Step();
            // Panels out of the active tree are passed over, and the arrow in the text picks out
            // balance changes from other messages.
            foreach (var change in Screen.GetAllInChildren<InfoPanel>().Where(panel => panel.Node.IsActiveInTree && panel.Text.Contains("Arrow", StringComparison.Ordinal)))
            {
                seen++;
                // Measures the text as drawn: the node may be wider than its words, so the smaller
                // of the two widths counts.
                var place = Area.Around(change.Node.AnchoredPosition, new Vector2(Math.Min(change.UseText!.PreferredWidth, change.Node.Width), change.UseText.Node.Height));
                Assert.True(place.Bottom >= well.Top, $"the change at {place} lies over the well at {well}");
                Assert.True(group.Node.CanvasRect.Contains(place), $"the change at {place} leaves its group at {group.Node.CanvasRect}");
            }
        }

        // The checks inside the loop run only when a change is found, so without this a silent map
        // would pass.
        Assert.True(seen > 0, "no change was told");
    }

    /// <summary>
    /// Builds a read-out outside any map. The label and arrow are handed over before Init, and its
    /// other fields stay unset, so it suits only tests of the balance itself.
    /// </summary>
    private VitamapSystemHealth ReadOut(bool showSystemName)
    {
        var readOut = new VitamapSystemHealth { ShowSystemName = showSystemName };
        Screen.AddChild(new Node("ReadOut",
            new Node("Stat").With(new Label(), out var stat),
            new Node("Arrow").With(new Image(), out var arrow)).With(readOut));
        readOut.SystemStat = stat;
        readOut.Arrow = arrow;
        readOut.Init();
        return readOut;
    }
}
