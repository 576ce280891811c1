/*
 * Checks the DataLayer from file to object: reading tables, refusing bad files, caching, and
 * storing edited health conditions. Tests about the file write a database into a temporary folder
 * with GameDatabase.Create and open it again, while those about lookups build their rows in memory
 * with FromRows. FilledRow and Columns support the round trip over the whole schema. Dispose
 * removes the folder after each test, so a DataLayer held in a using is closed before its file
 * goes.
 */
using System.Reflection;
using Microsoft.Data.Sqlite;

namespace Curavo.Model.Tests.Tables;

public sealed class DataLayerTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    private string FilePath => folder[DataLayer.FileName];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Every_column_of_every_table_is_read_back_from_the_file()
    {
        // One row per table type, filled with non-default values, so a column that is not stored
        // or read shows as a difference.
        var written = MetaSchema.AllTypes.Select(FilledRow).ToList();
        GameDatabase.Create(FilePath, written);
        using var tables = DataLayer.Open(FilePath);

        // Keeps the round trip complete: a code-first type missing from AllTypes would otherwise
        // go untested.
        Assert.Empty(MetaSchema.CodeFirstTypes.Except(MetaSchema.AllTypes));
        Assert.All(written, row =>
        {
            // The row type is known only at run time, so the generic GetTable has to be bound by
            // reflection.
            var getTable = typeof(DataLayer).GetMethod(nameof(DataLayer.GetTable))!.MakeGenericMethod(row.GetType());
            var read = Assert.Single((IEnumerable<TableRow>)getTable.Invoke(tables, null)!);
            // A row read from the file must point back to its DataLayer, since related rows are
            // looked up through it.
            Assert.Same(tables, read.Tables);
            Assert.All(Columns(row.GetType()), column => Assert.Equal(column.GetValue(row), column.GetValue(read)));
        });
    }

    [Fact]
    public void Unknown_columns_and_null_values_are_passed_over_and_a_missing_table_is_named()
    {
        GameDatabase.Create(FilePath, [new DataVersion { Version = 9 }, new DataVersion { Version = 10 }]);
        // Without pooling, disposing the connection really closes the file, so no handle lingers
        // when it is opened again below.
        using (var file = new SqliteConnection($"Data Source={FilePath};Pooling=false"))
        {
            file.Open();
            // The inserted card sets nothing but the unknown column, which leaves the known ones
            // null.
            const string Edits = "ALTER TABLE CardData ADD Later; INSERT INTO CardData (Later) VALUES (1); DROP TABLE DoctorTag";
            new SqliteCommand(Edits, file).ExecuteNonQuery();
        }

        using var tables = DataLayer.Open(FilePath);

        // With two version rows, 9 and 10, the first one counts, not the highest.
        Assert.Equal(9, tables.DataVersion.Version);
        Assert.Empty(Assert.Single(tables.GetTable<CardData>()).Tags);
        // Opening succeeds without the table; the error comes when it is first read, and names it.
        Assert.Contains("DoctorTag", Assert.Throws<GameDataException>(tables.GetTable<DoctorTag>).Message);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("random")]
    [InlineData("zeroed end")]
    public void A_damaged_file_is_refused_when_it_is_opened(string damage)
    {
        GameDatabase.Create(FilePath, [new DataVersion()]);
        File.WriteAllBytes(FilePath, Damage.Apply(damage, File.ReadAllBytes(FilePath)));

        // The damage must surface at opening, before any table is asked for.
        Assert.Throws<GameDataException>(() => DataLayer.Open(FilePath));
    }

    [Fact]
    public void A_missing_file_is_not_created_and_one_without_a_version_is_refused()
    {
        Assert.Throws<GameDataException>(() => DataLayer.Open(FilePath));
        // Merely testing for a database must not leave an empty file behind, which SQLite creates
        // by default when it opens a missing path.
        Assert.False(DataLayer.TestDatabase(FilePath) || File.Exists(FilePath));

        // This is a sound database without a DataVersion row, and that alone is enough to refuse
        // it.
        GameDatabase.Create(FilePath, []);
        Assert.Throws<GameDataException>(() => DataLayer.Open(FilePath));
    }

    [Fact]
    public void Threads_share_one_list_until_the_data_is_closed_and_opened_anew()
    {
        var cardRows = Enumerable.Range(0, 500).Select(_ => new CardData());
        GameDatabase.Create(FilePath, [new DataVersion(), new GameServiceData(), .. cardRows]);
        var tables = DataLayer.Open(FilePath);
        var services = tables.GetGameServiceData();

        // Sixteen parallel requests race to load the table; Distinct leaves a single item only if
        // they all got the same list.
        var cards = Assert.Single(Enumerable.Range(0, 16).AsParallel().Select(_ => tables.GetTable<CardData>()).Distinct());
        // Flushing drops the table lists but keeps the game service data. Kill drops both, and
        // reads then throw until Init opens the file again.
        tables.FlushCache();
        Assert.Same(services, tables.GetGameServiceData());
        Assert.NotSame(cards, tables.GetTable<CardData>());

        tables.Kill();
        Assert.Throws<GameDataException>(tables.GetTable<CardData>);
        Assert.Throws<GameDataException>(tables.GetGameServiceData);

        tables.Init(FilePath);
        Assert.Equal(500, tables.GetTable<CardData>().Count);
        Assert.NotSame(services, tables.GetGameServiceData());
    }

    [Fact]
    public void A_condition_has_its_own_related_rows_and_a_zero_impact_when_it_has_none()
    {
        var tables = DataLayer.FromRows(
            new HealthConditionData { Id = 1, Name = "Flu" },
            new HealthConditionData { Id = 2, Name = "Cold" },
            new SymptomData { Id = 5, Name = "Cough" },
            new TreatmentData { HealthConditionId = 1 },
            new TreatmentData { HealthConditionId = 2 },
            new TreatmentData { HealthConditionId = 1 },
            new CostModifierData { HealthConditionId = 2 },
            new HealthConditionSymptomsData { HealthConditionId = 1, SymptomId = 5, SymptomSeverity = SymptomSeverity.Mild },
            new HealthConditionSymptomsData { HealthConditionId = 1, SymptomId = 5, Primary = 1 },
            new HealthConditionSymptomsData { HealthConditionId = 1, SymptomId = 5 });

        // Flu has two of the three treatments and all three symptom rows, while the one cost
        // modifier belongs to Cold.
        var flu = tables.GetHealthConditionsInfo().First();

        Assert.Equal((2, 3, 0), (flu.Treatments.Count, flu.HealthConditionSymptomsData.Count, flu.CostsModifiers.Count));
        Assert.Equal("Cough [Mild]", flu.HealthConditionSymptomsData[0].ToString());
        // The lookup reports a missing row as null, but the property supplies a zero record with
        // Id 0 and keeps it, so values written to it are not lost between reads.
        Assert.Null(tables.GetAnatomyPoints(flu));
        Assert.Same(flu.AnatomyPoints, flu.AnatomyPoints);
        Assert.Equal((0, 0f, 0f), (flu.AnatomyPoints.Id, flu.AnatomyPoints.GetInitAnatomyPoints().Total,
            flu.AnatomyPoints.GetRepeatAnatomyPoints().Total));
        Assert.Empty(tables.GetSymptomsByCondition(tables.GetHealthConditionsInfo().Last()));
        Assert.Null(tables.GetSymptomDataById(6));
    }

    [Fact]
    public void A_game_service_id_is_the_games_own_name_found_at_most_once()
    {
        var tables = DataLayer.FromRows(
            new GameServiceData { InternalId = "OverallXp", Type = (int)GameServiceDataType.Leaderboard },
            new GameServiceData { InternalId = "overallxp", Type = (int)GameServiceDataType.Achievement });

        Assert.Equal("OverallXp", GameServiceData.GetGameServiceId("OverallXp", GameServiceDataType.Leaderboard, tables));
        Assert.Equal("Unknown", GameServiceData.GetGameServiceId("Unknown", tables: tables));
        // Without a type both rows match, as case is ignored, and two matches are an error. Giving
        // the type, as in the first call, narrows them to one; a name with no match comes back
        // unchanged.
        Assert.Throws<GameDataException>(() => GameServiceData.GetGameServiceId("OVERALLXP", tables: tables));
    }

    [Fact]
    public void What_a_battle_changes_in_its_conditions_does_not_reach_the_next()
    {
        var tables = DataLayer.FromRows(
            new HealthConditionData { Id = 4, Cost = 10 },
            new AnatomyPointsData { Id = 4, InitRenal = 2, RepeatImmune = 3 },
            new TreatmentData { HealthConditionId = 4, Efficiency = 60 },
            new TreatmentData { HealthConditionId = 5 });
        var conditions = tables.GetHealthConditionsInfo();

        // Each enumeration of the conditions yields fresh copies, so the changes below stay in
        // this one. The second Single call starts again from the table values.
        var first = conditions.Single();
        first.Cost = 0;
        first.Treatments[0].Efficiency = 0;
        first.AnatomyPoints.UpdateInitPoints(new AnatomyPoints(9));

        var next = conditions.Single();
        Assert.Equal((10, 60), (next.Cost, next.Treatments.Single().Efficiency));
        // Renal 2 plus twice Immune 3 gives 8; had the nines been written back, the total would be
        // 78.
        Assert.Equal(8, next.AnatomyPoints.GetInitAnatomyPoints().Add(next.AnatomyPoints.GetRepeatAnatomyPoints(), 2).Total);
    }

    [Fact]
    public void An_edited_condition_is_stored_with_its_related_rows_and_deleted_with_them()
    {
        // The version row is needed because a file without one is refused on opening.
        GameDatabase.Create(FilePath, [new DataVersion(), new SymptomData { Name = "Fever" }]);
        using var editor = new DataLayer();
        // Power mode is switched on here for the layer that stores and deletes.
        editor.Init(FilePath, powerMode: true);
        var flu = new HealthConditionData { Name = "Flu" };
        flu.AnatomyPoints.InitNervous = 4;
        flu.AddTreatment(7, 1000, 80, 5);
        flu.AddCostModifier(CostModifierType.System, SystemName.Renal, -2);
        flu.AddSymptom(editor.GetSymptoms().Single(), SymptomSeverity.Severe, 1);

        editor.UpdateCondition(flu);
        flu.Cost = 12;
        // Storing the same object again must update its rows, not add new ones; the Single calls
        // below fail if anything was inserted twice.
        editor.UpdateCondition(flu);

        using var reader = DataLayer.Open(FilePath);
        var stored = reader.GetHealthConditionsInfo().Single();
        Assert.Equal((12, 4f), (stored.Cost, stored.AnatomyPoints.InitNervous));
        // The modifier stores its system as a number, and Renal is 3.
        Assert.Equal((80, 3), (stored.Treatments.Single().Efficiency, stored.CostsModifiers.Single().ObjectId));
        Assert.Equal("*Fever [Severe]", stored.HealthConditionSymptomsData.Single().ToString());

        // The condition came from the reader, yet the editor deletes it, so the rows are matched
        // by stored values and not by object. The editor's own lists must show the deletion at
        // once.
        editor.DeleteCondition(stored);
        Assert.Empty(editor.GetHealthConditionsInfo());
        Assert.Empty(editor.GetTable<TreatmentData>());
    }

    /// <summary>
    /// Takes the columns from the table generator, so filling and comparing cover the same
    /// properties that the schema maps.
    /// </summary>
    private static IEnumerable<PropertyInfo> Columns(Type type) =>
        new TableClassCodeFirstGenerator(type).Fields.Select(field => field.Key);

    private static TableRow FilledRow(Type type)
    {
        var row = (TableRow)Activator.CreateInstance(type)!;
        foreach (var (index, column) in Columns(type).Index())
        {
            // Values depend on the column's position or name, so most mix-ups show: at index 2 a
            // float gets 2.1 and an integer 3. Enums come first because Convert.ChangeType can't
            // turn an int into an enum. The quote and the accent in the text test escaping and
            // encoding.
            column.SetValue(row, column.PropertyType switch
            {
                { IsEnum: true } kind => Enum.ToObject(kind, 1),
                var kind when kind == typeof(string) => $"it's {column.Name} é",
                var kind when kind == typeof(float) => index + 0.1f,
                var kind => Convert.ChangeType(index + 1, kind),
            });
        }

        return row;
    }
}
