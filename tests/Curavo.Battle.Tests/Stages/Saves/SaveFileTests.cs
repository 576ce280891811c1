/*
 * Checks what reaches the disk and comes back: debug saves as XML, stage definitions as JSON, and
 * packaged definitions found by their stage id. The constructor points the game's folders at a
 * temporary one and Dispose undoes this, and as xUnit makes a new instance for each test case, no
 * case sees the files of another. The round trips compare what was written with what is read. The
 * damage tests also compare the file's text afterwards, because a failed read must not alter or
 * remove it.
 */
namespace Curavo.Battle.Tests.Stages.Saves;

/// <summary>Works in a folder of its own as the game's folders, which are shared by the whole process.</summary>
public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so these two fields hold the folders as
    /// they were before the redirection.
    /// </summary>
    private readonly string persistent = AppFolders.Persistent;
    private readonly string packaged = AppFolders.Packaged;
    private readonly string folder = Directory.CreateTempSubdirectory("saves").FullName;

    public SaveFileTests()
    {
        // Only the paths are set and neither folder is created. The code that writes a file has to
        // create its folder, and a test that writes by hand does so itself.
        AppFolders.Persistent = Path.Combine(folder, "Persistent");
        AppFolders.Packaged = Path.Combine(folder, "Packaged");
    }

    public void Dispose()
    {
        // The folders are restored before the deletion, so that a file still in use, which makes
        // the deletion throw, cannot leave later tests with a path to a removed folder.
        AppFolders.Persistent = persistent;
        AppFolders.Packaged = packaged;
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_debug_file_holds_the_latest_snapshot_and_reads_back_with_the_same_members()
    {
        var stage = new TestBattle().Start();
        stage.GetAnatomyManager().GetSystemInfoByName(SystemName.Nervous)!.Hp = 12;
        GameSave.ToDebugFile(stage, GameSave.DebugGame);
        stage.GetAnatomyManager().GetSystemInfoByName(SystemName.Nervous)!.Hp = 34;

        // The second write goes to the same name with Nervous at 34 instead of 12. Reading back 34
        // shows that the newer snapshot replaced the older one.
        GameSave.ToDebugFile(stage, GameSave.DebugGame);

        var read = GameSave.FromDebugFile(GameSave.DebugGame)!;
        Assert.Equal(stage.SaveGame().ToXml(), read.ToXml());
        Assert.Equal(
            (StageId.MobileStage, StageDifficulty.Medium, 34f), (read.Level, read.Difficulty, read.StageState!.NervousHealth));
        var text = File.ReadAllText(Path.Combine(AppFolders.Persistent, GameSave.DebugGame));
        // The search texts leave out the closing bracket, so an element that is empty, marked nil
        // or has attributes would be found too. Members without a value must be absent altogether,
        // whereas an empty history still has its element.
        Assert.DoesNotContain("<OpponentStage", text, StringComparison.Ordinal);
        Assert.DoesNotContain("<SystemCollapseOrder", text, StringComparison.Ordinal);
        Assert.DoesNotContain("<RecoveryTimerState", text, StringComparison.Ordinal);
        Assert.Contains("<DiagnosisHistoryState />", text, StringComparison.Ordinal);
        // A missing file is an ordinary case that gives null, unlike a damaged one, which throws.
        Assert.Null(GameSave.FromDebugFile("Missing.dat"));
    }

    [Fact]
    public void A_definition_comes_back_from_its_file_whole_with_or_without_a_byte_order_mark()
    {
        // Gives many members a value of their own, so that one lost on the way to the file or back
        // shows up as a difference.
        var config = TestDefinition.Config(StageMode.Cure, StageConfigObjectiveType.CureTreatXDiseasesInLessThan,
            new StageArgument(StageArgumentType.ItemCount, 3), TestDefinition.Days(40));
        config.GenderType = GenderType.Female;
        config.AiCommands = [new AiCommandConfig(AiCommandType.Stop, new AiConfigTrigger(AiConfigTriggerType.AtTimeInDay, 9))];
        config.KillAiConfig = [new KillAiConfig { TargetSystems = [SystemName.Renal] }];
        config.Healths = [new SystemHealth(SystemName.Immune, 20)];
        config.RandomItems = [new RandomStageItem(HealthConditionType.Lifestyle, 2)];
        config.PreExistingConditions = ["Renal1"];
        config.KillAiReachDoctor = true;
        var data = new StageData
        {
            StageConfig = config,
            BalanceModifierOverrideItem = [new("ScoreDaysThreshol", 2, BalanceModifierOverrideType.Multiplier)],
            StageIcon = [1, 2, 3],
        };
        var path = Path.Combine(folder, "Cure.StageData");

        data.SaveToFile(path);
        var read = StageData.LoadFromFile(path)!;

        var back = read.StageConfig!;
        Assert.Equal((config.StageMode, config.GenderType, config.Objective), (back.StageMode, back.GenderType, back.Objective));
        Assert.Equal((config.Argument1, config.Argument2, true), (back.Argument1, back.Argument2, back.KillAiReachDoctor));
        Assert.Equal(config.AiCommands, back.AiCommands);
        Assert.Equal(config.Healths, back.Healths);
        Assert.Equal(config.RandomItems, back.RandomItems);
        Assert.Equal(config.PreExistingConditions, back.PreExistingConditions);
        // The entry is compared through its target systems, not as a whole as the commands and
        // healths above are.
        Assert.Equal([SystemName.Renal], Assert.Single(back.KillAiConfig).TargetSystems);
        var item = Assert.Single(read.BalanceModifierOverrideItem);
        Assert.Equal(("ScoreDaysThreshol", BalanceModifierOverrideType.Multiplier), (item.Name, item.OverrideType));
        Assert.Equal([1, 2, 3], read.StageIcon);

        // The old bytes are read in full before the file is opened for writing, since arguments
        // are evaluated first. The three bytes in front are the UTF-8 byte order mark, which the
        // loader has to pass over.
        File.WriteAllBytes(path, [0xEF, 0xBB, 0xBF, .. File.ReadAllBytes(path)]);
        Assert.Equal(config.AiCommands, StageData.LoadFromFile(path)?.StageConfig?.AiCommands);
    }

    /// <summary>
    /// The first value picks the reader and the second is the whole content of the file. The
    /// definitions cover text cut short, a type name of another class, no text, and null in place
    /// of a list, a list entry or a nested object. The saves cover text cut short and the root
    /// element of another kind of document.
    /// </summary>
    public static TheoryData<string, string> DamagedFiles => new()
    {
        { "definition", "{ \"StageConfig\": { \"StageMode\": " },
        { "definition", "{ \"$type\": \"Curavo.Battle.Stages.Debug.GameSave\", \"Level\": 3 }" },
        { "definition", "" },
        { "definition", "{ \"StageConfig\": { \"AiCommands\": null } }" },
        { "definition", "{ \"StageConfig\": { \"PreExistingConditions\": [null] } }" },
        { "definition", "{ \"StageConfig\": { \"KillAiConfig\": [{ \"KillAiConfigTrigger\": null }] } }" },
        { "definition", "{ \"BalanceModifierOverrideItem\": [null] }" },
        { "debug save", "<GameSave><Level>MobileStage</Lev" },
        { "debug save", "<StageData><StageIcon /></StageData>" },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_gives_a_clear_error_and_is_left_in_place(string kind, string content)
    {
        var name = kind == "definition" ? "Damaged.StageData" : GameSave.DebugGame;
        var path = Path.Combine(AppFolders.Persistent, name);
        Directory.CreateDirectory(AppFolders.Persistent);
        File.WriteAllText(path, content);
        List<string> errors = [];
        // Other tests may write to the shared log at the same time, so only errors that mention
        // this file's path are counted.
        void Collect(LogLevel level, string message)
        {
            if (level == LogLevel.Error && message.Contains(path, StringComparison.Ordinal))
            {
                errors.Add(message);
            }
        }

        if (kind == "definition")
        {
            Log.Written += Collect;
            try
            {
                // Loading from a path reports the damage as exactly one logged error and a null
                // result. Deserialize, given the same bytes below, throws instead, so callers of
                // the two need different handling.
                Assert.Null(StageData.LoadFromFile(path));
            }
            finally
            {
                Log.Written -= Collect;
            }

            Assert.Single(errors);
            Assert.Throws<StageDataException>(() => StageData.Deserialize(File.ReadAllBytes(path)));
        }
        else
        {
            var failure = Assert.Throws<GameSaveException>(() => GameSave.FromDebugFile(name));
            Assert.Contains(name, failure.Message, StringComparison.Ordinal);
        }

        Assert.Equal(content, File.ReadAllText(path));
    }

    /// <summary>
    /// The entry marked nil reads back as null inside the list, and the message has to name the
    /// list that holds it. For example, &lt;AllSymptoms&gt; is followed by a nil SymptomItemState,
    /// and the failure must mention AllSymptoms.
    /// </summary>
    [Theory]
    [InlineData("<GameEventsState>", "GameEventState", "GameEventsState")]
    [InlineData("<HealthConditionsState>", "HealthConditionState", "HealthConditionsState")]
    [InlineData("<AllSymptoms>", "SymptomItemState", "AllSymptoms")]
    public void A_saved_game_with_an_empty_entry_gives_a_clear_error_and_is_left_in_place(string list, string item, string named)
    {
        var stage = new TestBattle().Start();
        // Puts a condition into the save, so that the lists of conditions and symptoms have
        // entries and are written with an opening tag that can be searched for.
        stage.ConditionManager.AddCondition(stage.Disease("Nervous1"), showMessage: false, initCondition: true);
        stage.ConditionManager.CommitConditions();
        GameSave.ToDebugFile(stage, GameSave.DebugGame);
        var path = Path.Combine(AppFolders.Persistent, GameSave.DebugGame);
        var text = File.ReadAllText(path);
        // Replace does nothing when the tag is not found, and the test would then read an
        // undamaged file; this check rules that out.
        Assert.Contains(list, text, StringComparison.Ordinal);
        var damaged = text.Replace(list, $"{list}<{item} xsi:nil=\"true\" />", StringComparison.Ordinal);
        File.WriteAllText(path, damaged);

        var failure = Assert.Throws<GameSaveException>(() => GameSave.FromDebugFile(GameSave.DebugGame));
        Assert.Contains(named, failure.Message, StringComparison.Ordinal);
        Assert.Equal(damaged, File.ReadAllText(path));
    }

    [Fact]
    public async Task A_packaged_definition_is_loaded_by_its_stage_id_and_a_damaged_or_missing_one_calls_back_with_nothing()
    {
        new StageData { StageConfig = StageConfig.GetDefaultConfig() }
            .SaveToFile(Path.Combine(AppFolders.Packaged, StageData.GetRelativePath("Good")));
        AtomicFile.Write(Path.Combine(AppFolders.Packaged, StageData.GetRelativePath("Bad")), "not a stage"u8);
        List<StageConfigObjectiveType?> answers = [];

        foreach (var id in new[] { "Good", "Bad", "Missing" })
        {
            // The callback has to run once for each id, also on failure. The answers then line up
            // with the ids: the default objective for Good, and null for both Bad and Missing.
            await StageDataLoader.LoadStageById(id, answer => answers.Add(answer?.StageConfig?.Objective));
        }

        Assert.Equal([StageConfigObjectiveType.KillTerminateVictim, null, null], answers);
    }
}
