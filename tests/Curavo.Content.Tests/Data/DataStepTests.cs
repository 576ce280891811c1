/*
 * Compiles a private copy of the content and checks what comes out: the database, its manifest,
 * the downloadable heads and the rows and texts inside. Some tests run the whole build step under
 * a stopped clock and read the published folder back; others compile in memory and query the
 * tables. Each test gets its own copy, and builds write below it, so disposing the copy removes
 * their output too.
 */
using System.Text.Json.Nodes;
using Curavo.Content.Data;
using Curavo.Content.Data.Doctors;
using Curavo.Content.Figures;

namespace Curavo.Content.Tests.Data;

public sealed class DataStepTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so a file written into this copy is
    /// not seen by the next test.
    /// </summary>
    private readonly ContentCopy content = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void The_manifest_describes_the_database_and_a_later_build_has_a_higher_version()
    {
        var now = new DateTimeOffset(2027, 3, 1, 12, 0, 0, TimeSpan.Zero);
        var earlier = DataLayer.Open(Build("earlier", now)).DataVersion.Version;
        // The same sources are built five seconds later, so the clock is what has to raise the
        // version.
        var database = Build("later", now.AddSeconds(5));
        var version = DataLayer.Open(database).DataVersion.Version;
        // The manifest is looked for in the folder that holds the database.
        var manifest = JsonNode.Parse(File.ReadAllText(Path.Combine(Path.GetDirectoryName(database)!, DataStep.ManifestName)))!;

        Assert.True(version > earlier);
        Assert.Equal(version, (int)manifest["DataVersion"]!);
        Assert.Equal($"Startup/CuravoMobile.db.${version}", (string?)manifest["Files"]![0]!["RelativeName"]);
        Assert.Equal(new FileInfo(database).Length, (long)manifest["Files"]![0]!["Size"]!);
    }

    [Fact]
    public void Each_listed_head_is_offered_for_download_under_its_path_beside_the_database()
    {
        var output = Path.Combine(content.Folder, "published");
        // Unlike the Build helper, this passes a figure workshop, as the heads are wanted here as
        // well.
        new DataStep(new StoppedClock(DateTimeOffset.UnixEpoch.AddYears(57)), new FigureWorkshop())
            .Build(new StepFolders(content.Folder, content.Folder, output));
        var manifest = JsonNode.Parse(File.ReadAllText(Path.Combine(output, DataStep.ManifestName)))!;
        var version = (int)manifest["DataVersion"]!;
        // ToDictionary throws on a repeated key, so two entries with the same name fail the test
        // too.
        var files = manifest["Files"]!.AsArray().ToDictionary(file => (string)file!["RelativeName"]!, file => (long)file!["Size"]!);

        foreach (var (path, prefab) in new[] { ("head_winter", "WinterHead"), ("head_pumpkin", "PumpkinHead") })
        {
            var file = Path.Combine(output, path);
            // The dollar sign before the brace is literal text: with version 7 the key is
            // OnDemand/Heads/Android/head_winter.$7, while the file on disk is plain head_winter.
            Assert.Equal(new FileInfo(file).Length, files[$"OnDemand/Heads/Android/{path}.${version}"]);
            Assert.Equal(prefab, Engine.Models.ModelAsset.FromFile(file).Instantiate().Name);
        }
    }

    [Fact]
    public void A_condition_keeps_the_numbers_that_it_does_not_change()
    {
        var styx = CompiledData.Compile(content.Folder).Tables.GetTable<CardData>().Single(card => card.Name == "Styx");
        var action = styx.Abilities[0].AbilityLevelsData[^1].AbilityActions[0];
        var (plain, conditional) = (action.MetaAttributes, action.AbilityActionDataCondition!.MetaAttributes);

        Assert.True(conditional.Val1 > plain.Val1);
        // Without this the next assertion could pass with both values at zero, which would not
        // show that the number was carried over.
        Assert.True(plain.Val2 > 0);
        Assert.Equal(plain.Val2, conditional.Val2);
    }

    // A veteran of level 30 was still offered the bundle of a commander's first day.
    [Theory]
    [InlineData(1, true)]
    [InlineData(8, true)]
    [InlineData(30, false)]
    public void The_first_days_bundle_is_made_to_new_commanders_only(int level, bool offered)
    {
        var bundle = CompiledData.Compile(content.Folder).Tables.GetTable<ShopOffer>().Single(offer => offer.InternalId == "FirstDay");

        // Levels bound an offer only when both are set.
        var bounded = bundle is { LevelMin: > 0, LevelMax: > 0 };
        // An unbounded offer counts as made to everyone. The three cases together therefore need
        // both bounds set, with LevelMin at 1 and LevelMax from 8 to 29.
        Assert.Equal(offered, !bounded || (bundle.LevelMin <= level && level <= bundle.LevelMax));
    }

    [Fact]
    public void A_promoted_doctor_keeps_the_same_main_mastery()
    {
        var row = MissionDataDoctorItem.CreateGenericBotItem("Surgeon");
        // The row gets its tables before DoctorData is read from it below.
        row.Tables = CompiledData.Compile(content.Folder).Tables;
        row.StarRank = 7;

        Assert.Equal(SystemName.Skeletal, new Doctor(row.DoctorData, row).PassiveAttributes!.MainMastery);
    }

    [Fact]
    public void The_doctors_use_every_script_that_has_an_effect()
    {
        var actions = CompiledData.Compile(content.Folder).Tables.GetTable<AbilityActionData>();

        // Except works one way: it leaves the script names that no action uses. An action whose
        // name has no script is not reported here.
        Assert.Empty(ScriptValues.Names.Keys.Except(actions.Select(action => action.AbilityAction.Name)));
    }

    [Fact]
    public void A_language_fills_patterns_with_its_own_texts_and_falls_back_on_English()
    {
        // The language has to be written before the compile and the Languages call below, which
        // reads this folder.
        var folder = Directory.CreateDirectory(Path.Combine(content.Folder, "lang", "xx")).FullName;
        File.WriteAllLines(Path.Combine(folder, "doctors.yaml"),
        [
            "Doctor.Shard.Name: Bit of {0}",
            "Doctor.Styx.Name: Beaky",
            "Consumable.Kathy-Shard.Name: An exception",
        ]);

        var texts = CompiledData.Compile(content.Folder).Texts.Languages(content.Folder)["xx"];

        // The file holds no such key: the name is made from the shard pattern and this language's
        // own name for Styx.
        Assert.Equal("Bit of Beaky", texts["Consumable.Styx-Shard.Name"]);
        // Vortex has no name in this language, so the English one fills the translated pattern.
        Assert.Equal("Bit of Dr. Vortex", texts["Consumable.Vortex-Shard.Name"]);
        // A text written out for one item wins over the pattern.
        Assert.Equal("An exception", texts["Consumable.Kathy-Shard.Name"]);
    }

    /// <summary>
    /// Publishes into a subfolder of the copy and returns the path of the database, so builds with
    /// different names lie side by side.
    /// </summary>
    private string Build(string name, DateTimeOffset now)
    {
        var output = Path.Combine(content.Folder, name);
        new DataStep(new StoppedClock(now)).Build(new StepFolders(content.Folder, content.Folder, output));
        return Path.Combine(output, DataLayer.FileName);
    }

    private sealed class StoppedClock(DateTimeOffset now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;
    }
}
