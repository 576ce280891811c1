/*
 * Checks the CuravoUtils helpers that turn player state into short texts, hints and a first squad,
 * along with the StaticSettings score levels. Some helpers take the record or tables as arguments;
 * others reach them through the static state that LoggedInClient sets up, so their tests create a
 * client first and dispose of it at the end. Tables use simple ids and amounts, so that expected
 * results can be worked out by hand.
 */
namespace Curavo.Model.Tests.PlayerState;

[Collection(StaticState.Name)]
public sealed class HomeHintTests
{
    /// <summary>
    /// Shortening starts above 10,000, which itself stays in full. The kilo form drops the fraction
    /// of 1234.567 and gives 1,234K, where rounding would give 1,235K.
    /// </summary>
    [Theory]
    [InlineData(10000, "10,000", "10K")]
    [InlineData(10001, "10.0 thousand", "10K")]
    [InlineData(12345, "12.3 thousand", "12.3K")]
    [InlineData(120000, "120 thousand", "120K")]
    [InlineData(1234567, "1.23 million", "1,234K")]
    [InlineData(2000000001, "2.000 billion", "2,000M")]
    public void Large_numbers_are_shortened(int number, string shortened, string kilo)
    {
        using var client = SpeakingOfLargeNumbers();

        Assert.Equal((shortened, kilo), (CuravoUtils.FormatNumber(number, truncate: true), CuravoUtils.KiloFormat(number)));
        Assert.Equal($"{number:N0}", CuravoUtils.FormatNumber(number));
    }

    /// <summary>
    /// 10.25 and 10.75 are exact halves in binary, so they go to the even digits 10.2 and 10.8. A
    /// whole number of thousands, such as 11000, loses its decimals.
    /// </summary>
    [Theory]
    [InlineData(10250, "10.2 thousand")]
    [InlineData(10750, "10.8 thousand")]
    [InlineData(12350, "12.3 thousand")]
    [InlineData(11000, "11 thousand")]
    [InlineData(1235000, "1.24 million")]
    [InlineData(int.MaxValue, "2.147 billion")]
    public void Shortened_numbers_are_rounded_in_double_precision_with_halves_to_even(int number, string shortened)
    {
        // 12.35 lies just below the half in double precision, and 1.235 just above it.
        using var client = SpeakingOfLargeNumbers();

        Assert.Equal(shortened, CuravoUtils.FormatNumber(number, truncate: true));
    }

    [Theory]
    [InlineData(0, "0/5")]
    [InlineData(4, "4/5")]
    [InlineData(5, "<color=#00ff4e>5</color>/5")]
    [InlineData(60, "<color=#00ff4e>60</color>/5")]
    public void A_cost_shows_what_is_held_against_what_is_needed_in_green_once_it_suffices(int held, string expected)
    {
        var player = new PlayerFixture();
        player.Give("Gold", held);
        // The cost text receives no player, so the held amount has to come through the client's
        // static state.
        using var client = new LoggedInClient(player);

        Assert.Equal(expected, CuravoUtils.GetCostItemString(ConsumableCostItem.Of(player["Gold"], 5)));
    }

    /// <summary>
    /// Thresholds are steps, not totals: 100, then 250 more, then 500 more. A score of 349 leaves
    /// 249 after the first step, one short of the second, so milestone 2 is still in hand; 850
    /// clears the last step and stays at 3.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(99, 1)]
    [InlineData(100, 2)]
    [InlineData(349, 2)]
    [InlineData(350, 3)]
    [InlineData(849, 3)]
    [InlineData(850, 3)]
    [InlineData(9000, 3)]
    public void A_blitz_score_is_spent_milestone_by_milestone_to_find_the_one_in_hand(int? score, int milestone)
    {
        // The milestones are given in the order 3, 1, 2, so a walk that trusted table order would
        // fail.
        var player = new PlayerFixture(
            new BlitzData { Id = 1, BlitzEventType = BlitzEventType.BlitzOrb },
            new BlitzMilestoneData { BlitzEventType = BlitzEventType.BlitzOrb, Milestone = 3, Threshold = 500 },
            new BlitzMilestoneData { BlitzEventType = BlitzEventType.BlitzOrb, Milestone = 1, Threshold = 100 },
            new BlitzMilestoneData { BlitzEventType = BlitzEventType.BlitzOrb, Milestone = 2, Threshold = 250 });
        var state = score is { } points ? new BlitzEventState { CurrentScore = points } : null;

        Assert.Equal(milestone, CuravoUtils.GetMilestoneFromData(state, player.Tables.Get<BlitzData>(1)));
    }

    [Fact]
    public void A_missing_asset_is_told_in_a_plain_panel_with_one_closing_button()
    {
        using var client = new LoggedInClient(new PlayerFixture());
        LoggedInClient.Speak(
            "en",
            ("Homescreen.GameAssetProblem.Title", "Missing"),
            ("Homescreen.GameAssetProblem.Message", "Download again"),
            ("Button.Close", "Close"));
        var notices = new List<Notice>();
        CuravoUtils.NoticeRequested += notices.Add;

        CuravoUtils.ShowMissingAssetMessage();

        // A delegate made anew from the same list and method equals the first, so this removes the
        // handler. Doing it before the assertion keeps a failed comparison from leaving it
        // attached.
        CuravoUtils.NoticeRequested -= notices.Add;
        Assert.Equal([new Notice("BorderlessPanelSimple", "Missing", "Download again", "Close")], notices);
    }

    /// <summary>
    /// Reaching a threshold enters the level: 1499 is level 1 and 1500 is level 2. At 10000000 the
    /// level stays 28 but both bounds are 0, as they also are for a negative score.
    /// </summary>
    [Theory]
    [InlineData(-5, 1, 0, 0)]
    [InlineData(1499, 1, 0, 1500)]
    [InlineData(1500, 2, 1500, 5000)]
    [InlineData(434000, 28, 434000, 10000000)]
    [InlineData(10000000, 28, 0, 0)]
    public void Score_levels_begin_at_their_threshold(int xp, int level, int start, int next) => Assert.Equal(
        (level, start, next),
        (StaticSettings.GetPlayerLevel(xp), StaticSettings.GetPlayerLevelXp(xp), StaticSettings.GetNextPlayerLevelXp(xp)));

    [Theory]
    [InlineData("", "D7 D6 D5 D4 D3")]
    [InlineData("Odd", "D7 D5 D3 D1")]
    public void The_first_squad_is_the_strongest_who_qualify_and_is_made_once(string requiredTag, string squad)
    {
        var ids = Enumerable.Range(1, 7).ToList();
        var campaign = new CampaignData { CampaignId = 1, TagsRequirementString = requiredTag };
        // Val11 equals the doctor's number, so D7 is the strongest. Of seven doctors five are
        // taken, while the Odd tag leaves just four who qualify and the squad stays short.
        var player = new PlayerFixture(
        [
            campaign,
            new DoctorTag { Id = 1, TagName = "Odd" },
            new DoctorTag { Id = 2, TagName = "Even" },
            .. ids.Select(id => new CardData { Id = id, Name = $"D{id}", TagsArray = id % 2 == 1 ? "1" : "2" }),
            .. ids.Select(id => new CardDataLevel { CardsData_Id = id, LevelId = 1, MetaAttributes_Id = id }),
            .. ids.Select(id => new MetaAttributes { Id = id, Val11 = id }),
        ]);
        player.Record.DoctorDataState = [.. ids.Select(id => new DoctorDataState { ObjectId = $"D{id}" })];
        using var client = new LoggedInClient(player);

        CuravoUtils.FirstTimeSquadCreation(campaign);
        // The second call must find the squad already made and send nothing, so one message
        // remains in client.Sent.
        CuravoUtils.FirstTimeSquadCreation(campaign);

        Assert.Equal(squad.Split(' '), player.Record.GetSelectedSquad(campaign).Vazavuv);
        Assert.Single(client.Sent);
    }

    /// <summary>
    /// The experience asked is that of the next level: going from 2 to 3 needs 30, so 29 fails.
    /// Going to 4 is refused to commander 3 and open to commander 4, and level 4 has no successor
    /// in the tables.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 30, true)]
    [InlineData(2, 1, 29, false)]
    [InlineData(3, 3, 99, false)]
    [InlineData(3, 4, 99, true)]
    [InlineData(4, 5, 99, false)]
    public void Training_needs_a_next_level_the_commander_and_the_experience(int level, int commander, int xp, bool available)
    {
        var levels = Enumerable.Range(1, 4).ToList();
        var player = new PlayerFixture(
        [
            new CardData { Id = 1, Name = "A" },
            .. levels.Select(id => new CardDataLevel { CardsData_Id = 1, LevelId = id }),
            .. levels.Select(id => new DoctorXpData { LevelId = id, XpRequired = id * 10 }),
        ]);
        // PlayerFixture starts commander level n at (n - 1) * 100, so this gives exactly the
        // experience where the wanted level begins.
        player.Give("PlayerXp", (commander - 1) * 100);
        player.Give("XP", xp);
        var doctor = new Doctor(new DoctorDataState { ObjectId = "A", LevelId = level }, player.Tables);

        Assert.Equal(available, CuravoUtils.IsDoctorTrainAvailable(doctor, player.Record));
    }

    /// <summary>
    /// The first row meets all the conditions and each later row breaks one: no ability level after
    /// 1, doctor level 4 of 5, gear tier 2 asked of a doctor with the default tier, 9 books of 10.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 1, 10, true)]
    [InlineData(1, 5, 1, 10, false)]
    [InlineData(0, 4, 1, 10, false)]
    [InlineData(0, 5, 2, 10, false)]
    [InlineData(0, 5, 1, 9, false)]
    public void An_ability_upgrade_needs_a_next_level_and_all_it_asks(int learned, int level, int tier, int held, bool available)
    {
        var jab = new AbilityData { Id = 1, CardsData_Id = 1, Name = "Jab" };
        var player = new PlayerFixture(
            jab,
            new CardData { Id = 1, Name = "A" },
            new AbilityDataLevel { AbilityData_Id = 1, Level = 1 },
            new AbilityDataCost
            {
                AbilityName = "Jab",
                Level = 1,
                DoctorLevelRequired = 5,
                GearTierRequired = tier,
                ConsumableCost_Id = 1,
            },
            new Consumable { Id = 50, Name = "Book" },
            new ConsumableCost { Id = 1 },
            new ConsumableCostItem { ConsumableCost_Id = 1, ConsumableId = 50, Ammount = 10 });
        player.Give("Book", held);
        var doctor = new Doctor(new DoctorDataState { ObjectId = "A", LevelId = level }, player.Tables);
        var ability = new DoctorAbility(jab, doctor, learned);

        Assert.Equal(available, CuravoUtils.IsDoctorAbilityUpgradeAvailable(doctor, ability, player.Record));
    }

    /// <summary>
    /// The caller owns the returned client and must dispose of it, which also unloads these texts.
    /// </summary>
    private static LoggedInClient SpeakingOfLargeNumbers()
    {
        var client = new LoggedInClient(new PlayerFixture());
        LoggedInClient.Speak(
            "en",
            ("NumberFormat.Thousand", "{0} thousand"),
            ("NumberFormat.Million", "{0} million"),
            ("NumberFormat.Billion", "{0} billion"));
        return client;
    }
}
