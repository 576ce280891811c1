using System.Text.Json;
using System.Text.Json.Serialization;

namespace Curavo.Game.Foundation.KeyBindings;

/// <summary>
/// The key bindings: turns key and axis input into binding events once a frame, and keeps the player's own bindings
/// in "input.dat" in the data folder.
/// </summary>
public sealed partial class ZKInputManager : Component
{
    // A name missing from a binding is damage to report, not a null for the frame's lookups to trip over.
    private static readonly JsonSerializerOptions FileFormat = new() { Converters = { new JsonStringEnumConverter() }, RespectNullableAnnotations = true };

    private ZKInputData? inputData;

    static ZKInputManager() => GameLoop.Resetting += () => Instance = null;

    /// <summary>Raised with a binding and what happened to it.</summary>
    public ZKInputEvent OnKeyEvent { get; } = new();

    public static ZKInputManager? Instance { get; private set; }

    public string FilePath { get; private set; } = "";

    /// <summary>The player's bindings themselves: a change to one is a change to the live binding.</summary>
    public List<ZKInput> UserInput => inputData?.UserKeyInput ?? [];

    public IReadOnlyList<ZKInput> DefaultInput => inputData?.DefaultKeyInput ?? [];

    public void SetKey(string keyName, Key key, Key secondaryKey, bool isController, bool overwritable) =>
        inputData?.DefaultKeyInput.Add(new ZKInput(keyName, key, secondaryKey, isController, overwritable));

    public void SetAxis(string keyName, string axisName, string keyNamePositive, string keyNameNegative, bool isController, bool overwritable) =>
        inputData?.DefaultKeyInput.Add(new ZKInput(keyName, axisName, keyNamePositive, keyNameNegative, isController, overwritable));

    /// <summary>Makes the bindings in the file the player's; a damaged file is reported and left as it is.</summary>
    public void Load()
    {
        if (inputData is null || !File.Exists(FilePath))
            return;

        try
        {
            // Only a list of bindings is read: nothing in the file names a type to build.
            var bindings = JsonSerializer.Deserialize<List<ZKInput?>>(File.ReadAllBytes(FilePath), FileFormat)
                ?? throw new JsonException("It holds no list of bindings.");
            if (bindings.Contains(null))
                throw new JsonException("It holds an empty entry where a binding should be.");
            inputData.UserKeyInput = bindings.ConvertAll(binding => binding!);
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Warning($"The key bindings in {FilePath} could not be read, so they stay as they were: {failure.Message}");
        }
    }

    /// <summary>Writes the player's bindings, replacing the file; a failure is logged and loses nothing in memory.</summary>
    public void Save()
    {
        try
        {
            AtomicFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(UserInput, FileFormat));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The key bindings could not be saved to {FilePath}: {failure.Message}");
        }
    }

    /// <summary>
    /// The defaults, in their order, each replaced by the last of the player's bindings for the same action and device
    /// that the player has set; the player's other bindings are dropped.
    /// </summary>
    public void Merge()
    {
        if (inputData is null)
            return;

        var merged = inputData.DefaultKeyInput.Select(fallback =>
            inputData.UserKeyInput.LastOrDefault(user => user.KeyName == fallback.KeyName && user.IsController == fallback.IsController)
                is { IsUserSet: true } own ? own : fallback).ToList();
        inputData.UserKeyInput = merged;
        Save();
    }

    /// <summary>Gives the player copies of the defaults, so that a later change leaves the defaults as they are.</summary>
    public void ResetDefault()
    {
        if (inputData is null)
            return;

        inputData.UserKeyInput = [.. inputData.DefaultKeyInput.Select(binding => binding.Copy())];
        Save();
    }

    protected override void OnCreate()
    {
        FilePath = AppFolders.Persistent + "/input.dat";
        if (Instance is not null)
        {
            DestroyNow();
            return;
        }

        Instance = this;
        inputData = new ZKInputData();
        ResourceManager.KeyBindingLookup = PrimaryKeyNameOf;
    }

    protected override void OnDestroy()
    {
        if (Instance != this)
            return;

        Instance = null;
        ResourceManager.KeyBindingLookup = null;
    }

    private string? PrimaryKeyNameOf(string action) =>
        UserInput.Find(binding => binding.KeyName == action) is { } binding ? binding.PrimaryKey.ToString() : null;
}
