/*
 * Checks the StackInfo records that VazavuvBridge builds from game data: doctors, with their
 * colour, abilities and masteries, and disease or diagnosis cards. Most tests fill a BattleData,
 * build it, wrap a row in a Doctor and compare the record that CreateCardInfoFromDoctor returns.
 * The roster tests go through MetaManager and DataLayer.Instance instead, which are shared
 * statics, so the order of killing and starting them matters.
 */
namespace Curavo.Game.Tests.BattleScene;

public sealed class DoctorRecordTests : ScreenFixture
{
    private readonly VazavuvBridge bridge;

    public DoctorRecordTests()
    {
        // Drops any manager left in the static before the bridge is made, so the tests begin
        // without a roster; the test that expects no records relies on this.
        MetaManager.Kill();
        bridge = Screen.AddChild(new Node("Bridge")).Add(new VazavuvBridge());
    }

    [Theory]
    [InlineData("Styx", "", true, "#01c6ff")]
    [InlineData("Styx", "", false, "#eb0000")]
    [InlineData("styx", "", false, DoctorColors.Default)]
    [InlineData("Kathy", "CoRe", true, "#6969FF")]
    [InlineData("Kathy", "Nomads", true, "#f87988")]
    [InlineData("Nobody", "whispers", true, "#ffd351")]
    public void A_doctor_takes_its_faction_colour_when_it_has_a_card_and_else_its_own(
        string id, string faction, bool hasCard, string expected)
    {
        // The cardless doctor has an id and a null state, so its record comes out with null
        // CardAbilities and a cost of 0. With a card, the faction travels as the doctor's only
        // tag.
        var doctor = hasCard ? Bot(id, [100], faction.Length > 0 ? [faction] : []) : new Doctor(state: null) { DoctorId = id };

        var record = bridge.CreateCardInfoFromDoctor(doctor);

        Assert.Equal(DoctorColors.Parse(expected), record.StackColor);
        Assert.Same(record, bridge.NewCard);
        Assert.Equal(hasCard, record.CardAbilities is not null);
        Assert.Equal(id.ToUpperInvariant(), record.CardName);
        Assert.Equal(hasCard ? 100 : 0, record.StackCost);
    }

    [Fact]
    public void Abilities_need_their_energy_in_whole_units_and_unlearned_ones_are_listed_locked()
    {
        var data = new BattleData();
        // Costs become whole units by dropping the remainder of a division by 100: 99 gives 0, 299
        // gives 2 and 100 gives 1.
        var row = data.AddDoctor("Kathy", [99, 299, 100]);
        data.Build();
        var state = new DoctorDataState
        {
            ObjectId = "Kathy",
            Abilities = [new() { ObjectId = "Ability1" }, new() { ObjectId = "Ability2" }, new() { ObjectId = "Ability3", LevelId = 0 }],
        };

        var record = bridge.CreateCardInfoFromDoctor(new Doctor(row.DoctorData, state));

        Assert.Equal([0, 2, 1], record.CardAbilities!.Select(ability => ability.AbilityTurnRequired));
        Assert.Equal([0, 1, 2], record.CardAbilities!.Select(ability => ability.AbilityIndex));
        Assert.Equal([true, true, false], record.CardAbilities!.Select(ability => ability.AbilityUnlocked));
        Assert.All(record.CardAbilities!, ability => Assert.Equal(StackAbilityAnimationType.Image, ability.AbilityAnimationType));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void A_portrait_tells_of_the_doctors_second_ability_only_once_he_has_learned_it(int secondLevel, bool told)
    {
        var data = new BattleData();
        var row = data.AddDoctor("Kathy", [100, 200]);
        data.Build();
        var state = new DoctorDataState
        {
            ObjectId = "Kathy",
            Abilities = [new() { ObjectId = "Ability1" }, new() { ObjectId = "Ability2", LevelId = secondLevel }],
        };
        var doctor = new Doctor(row.DoctorData, state);
        var portrait = CharacterUI.Create("Doctor");
        Screen.AddChild(portrait.Node);

        portrait.InitStack(bridge.CreateCardInfoFromDoctor(doctor));

        Assert.Equal(told, portrait.Tooltip!.Enabled);
        // An ability not yet learned leaves the title null as well as the tooltip disabled, so no
        // name leaks through.
        Assert.Equal(told ? doctor.Abilities[1].DisplayName : null, portrait.Tooltip.TooltipInfo.Title);
        Assert.Equal(told, doctor.Abilities[1].IsAvailable);
    }

    [Fact]
    public void Only_masteries_above_one_are_listed_and_a_refresh_gives_new_lists()
    {
        // Only 1.01 and 3 pass the test of being above one, and they keep their order; exactly 1
        // and the lower 0.5 are left out.
        var doctor = Bot("Kathy", [100], masteries: [1.0f, 1.01f, 0.5f, 3, 1, 1]);
        var record = bridge.CreateCardInfoFromDoctor(doctor);
        var before = record.CardAbilities;

        bridge.RefreshAbilities(doctor, record);

        Assert.Equal([1.01f, 3], record.CardMasteries!.Select(mastery => mastery.MasteryValue));
        // Enum.Parse throws on an unknown name but accepts any number as text, so IsDefined is
        // needed to rule out a numeric id that matches no system.
        Assert.All(record.CardMasteries!, mastery => Assert.True(Enum.IsDefined(Enum.Parse<SystemName>(mastery.MasteryId!))));
        Assert.NotSame(before, record.CardAbilities);
        // The refresh replaces the list on the record and leaves the old one with its single
        // ability, so code still holding the earlier list sees no change.
        Assert.Single(before!);
    }

    [Fact]
    public void Without_a_roster_there_are_no_records_and_a_refresh_changes_nothing()
    {
        bridge.RefreshCardsInfo();

        Assert.Empty(bridge.AllDoctorCardInfo);
        Assert.Same(bridge, VazavuvBridge.Instance);
    }

    [Fact]
    public void The_records_are_made_again_at_each_login_so_that_none_reads_an_earlier_database()
    {
        GameData.Current = new GameData { MetaDataState = new MetaDataState() };
        var earlier = Login();
        var records = bridge.AllDoctorCardInfo;
        // Ends the first database before the second login, so a record still tied to it would be
        // caught by the check on Tables below.
        earlier.Kill();
        var later = Login();

        var doctor = Assert.IsType<Doctor>(Assert.Single(bridge.AllDoctorCardInfo).CardObject);
        Assert.NotSame(records, bridge.AllDoctorCardInfo);
        Assert.Same(later, doctor.DoctorData.Tables);
        Assert.Null(doctor.NextStarRank);
        // Both statics are cleared so that later tests do not find this login's roster or game
        // data.
        MetaManager.Kill();
        GameData.Current = null;

        static DataLayer Login()
        {
            // Puts a new database with one doctor in DataLayer.Instance before MetaManager starts,
            // and kills the old manager first so that Init begins afresh.
            var data = new BattleData();
            data.AddDoctor("Styx", [100]);
            DataLayer.Instance = data.Build();
            MetaManager.Kill();
            MetaManager.Init();
            return DataLayer.Instance;
        }
    }

    [Theory]
    [InlineData(SystemName.Skeletal, false, "#1e6e90", "#50b8e4", 1f)]
    [InlineData(SystemName.Skeletal, true, "#1e6e90", "#50b8e4", 1f)]
    [InlineData(SystemName.Skin, true, "#ffe402", "#b19e00", 0.8f)]
    [InlineData(SystemName.Skin, false, null, null, 0f)]
    public void A_deck_card_takes_its_systems_colours_and_a_diagnosis_outside_them_stays_yellow(
        SystemName system, bool diagnosis, string? main, string? dark, float alpha)
    {
        var disease = new Disease(
            new HealthConditionData { Name = "Flu", Type = HealthConditionType.Disease, TargetSystem = system, Cost = 3 },
            DataLayer.FromRows([]));

        var record = diagnosis
            ? Assert.Single(bridge.GetCardsInfoFromAllDiagnosis([new Curavo.Battle.Patient.Deck.DiagnosisCard(disease)]))
            : Assert.Single(bridge.GetCardsInfoFromAllDiseases([new Curavo.Battle.Patient.Deck.DiseaseCard(disease)]));

        // A null hex means Color.Clear, and the row's alpha is then not used.
        Color Expected(string? hex) => hex is null ? Color.Clear : DoctorColors.Parse(hex).WithAlpha(alpha);
        Assert.Equal((Expected(main), Expected(dark)), (record.StackColor, record.StackDarkColor));
        // A diagnosis card is expected to report the same type and container, "Disease", as a
        // disease card.
        Assert.Equal(("Flu", "Disease", "Disease", system.ToString(), 3), (record.CardId, record.CardType, record.CardContainerId, record.CardCategory, record.StackCost));
        Assert.True(record.CardIsDraggableWhenUnavailable);
        Assert.False(record.CardRemoveOnDrop);
    }

    /// <summary>
    /// Builds a doctor from a single row, which serves both as its data and as its state.
    /// </summary>
    private static Doctor Bot(string id, int[] costs, string[]? tags = null, float[]? masteries = null)
    {
        var data = new BattleData();
        var row = data.AddDoctor(id, costs, tags, masteries);
        data.Build();
        return new Doctor(row.DoctorData, row);
    }
}
