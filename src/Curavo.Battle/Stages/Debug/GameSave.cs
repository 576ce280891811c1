using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using System.Xml.Serialization;

namespace Curavo.Battle.Stages.Debug;

/// <summary>A snapshot of a stage with its kind and difficulty, written as XML for looking into a battle.</summary>
public sealed class GameSave
{
    /// <summary>The file that the battle's debug actions write.</summary>
    public const string DebugGame = "DebugGame.dat";

    private static readonly XmlSerializer Serializer = new(typeof(GameSave));

    // A saved game needs no document type, so none is read.
    private static readonly XmlReaderSettings ReadSettings = new() { DtdProcessing = DtdProcessing.Prohibit };

    public StageId Level { get; set; }

    public StageDifficulty Difficulty { get; set; }

    public StageState? StageState { get; set; }

    public string ToXml()
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        Serializer.Serialize(text, this);
        return text.ToString();
    }

    /// <summary>
    /// Null for a document that holds nothing; text that is no saved game fails with a <see cref="GameSaveException"/>.
    /// </summary>
    public static GameSave? FromXml(string text)
    {
        // The one type is fixed here, so nothing in the text can choose what gets built.
        try
        {
            using var reader = XmlReader.Create(new StringReader(text), ReadSettings);
            var save = (GameSave?)Serializer.Deserialize(reader);
            if (save?.StageState is { } state && EmptyEntryIn(state) is { } list)
            {
                throw new GameSaveException($"This is no saved game: {list} holds an empty entry.");
            }

            return save;
        }
        catch (InvalidOperationException failure)
        {
            throw new GameSaveException($"This is no saved game: {failure.InnerException?.Message ?? failure.Message}", failure);
        }
    }

    /// <summary>
    /// The name of a list that holds a nil item: the reader lets one through, and restoring the stage would trip over it.
    /// </summary>
    private static string? EmptyEntryIn(StageState state)
    {
        if (state.SystemsHealth?.Find(system => system is { History: null }) is { } system)
        {
            return $"the history of {system.SystemName}";
        }

        return EmptyEntries.FirstListWithOne(
                (nameof(state.SystemsHealth), state.SystemsHealth),
                (nameof(state.GameEventsState), state.GameEventsState),
                (nameof(state.HealthConditionsState), state.HealthConditionsState),
                (nameof(state.TreatmentsState), state.TreatmentsState),
                (nameof(state.DiagnosisHistoryState), state.DiagnosisHistoryState),
                (nameof(state.VitaResourceUpgradesState), state.VitaResourceUpgradesState),
                (nameof(SymptomsState.AllSymptoms), state.SymptomsState?.AllSymptoms))
            ?? (state.OpponentStage is { } opponent ? EmptyEntryIn(opponent) : null);
    }

    /// <summary>Replaces the file of that name in the game's own folder with a snapshot of the stage.</summary>
    public static void ToDebugFile(Stage stage, string fileName)
    {
        var path = GetPath(fileName);
        var document = XDocument.Parse(stage.SaveGame().ToXml());
        document.Declaration = new XDeclaration("1.0", "utf-8", null);
        Directory.CreateDirectory(AppFolders.Persistent);
        if (File.Exists(path))
        {
            File.Delete(path);
        }

        document.Save(path);
    }

    /// <summary>Null when there is no file. A damaged file fails with a <see cref="GameSaveException"/> and stays in place.</summary>
    public static GameSave? FromDebugFile(string fileName)
    {
        var path = GetPath(fileName);
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            using var reader = XmlReader.Create(path, ReadSettings);
            return FromXml(XDocument.Load(reader).ToString());
        }
        catch (XmlException failure)
        {
            var message = $"The saved game {fileName} is damaged (line {failure.LineNumber}): {failure.Message}";
            throw new GameSaveException(message, failure);
        }
        catch (GameSaveException failure)
        {
            throw new GameSaveException($"The saved game {fileName} cannot be read. {failure.Message}", failure);
        }
    }

    private static string GetPath(string fileName) => $"{AppFolders.Persistent}/{fileName}";
}
