using System.Text;

namespace Curavo.Game.Backend;

/// <summary>
/// The calls that the player has seen done and the server has not answered yet, in the data folder. Each change is on
/// disk before the call that made it returns, so that a game killed before the calls leave sends them at its next start.
/// The closing sends answer on other threads, hence the lock.
/// </summary>
public sealed class Outbox
{
    public const string FileName = "Outbox.json";

    private readonly Lock gate = new();
    private readonly string path;
    private readonly List<KeptCall> calls;
    private bool isClosed;

    public Outbox(string dataFolder)
    {
        path = Path.Combine(dataFolder, FileName);
        calls = Read(path);
    }

    public bool IsEmpty
    {
        get
        {
            lock (gate)
            {
                return calls.Count == 0;
            }
        }
    }

    /// <summary>The player's requests still unanswered, in the order they were made, each with its calls.</summary>
    public List<(string Id, bool IsStack, List<CloudScriptMethod> Methods)> Requests(string playerId)
    {
        lock (gate)
        {
            return
            [
                .. calls.Where(call => call.PlayerId.Length == 0 || call.PlayerId == playerId).GroupBy(call => call.Id)
                    .Select(request => (request.Key, request.First().StackId is not null, request.Select(call => call.Method).ToList())),
            ];
        }
    }

    /// <summary>The calls kept, as this gateway holds them.</summary>
    public List<KeptCall> Kept
    {
        get
        {
            lock (gate)
            {
                return [.. calls];
            }
        }
    }

    /// <summary>The calls that the file in a data folder keeps for the next start, read as it reads them; null if damaged.</summary>
    public static List<KeptCall>? KeptOnDisk(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        return !File.Exists(path) ? [] : TryParse(File.ReadAllText(path));
    }

    /// <summary>Leaves the file to the next gateway: late answers to this one change nothing.</summary>
    public void Close()
    {
        lock (gate)
        {
            isClosed = true;
        }
    }

    public void Keep(KeptCall call) => Change(() => calls.Add(call));

    public void Forget(string id) => Change(() => calls.RemoveAll(call => call.Id == id) > 0);

    private static List<KeptCall> Read(string path)
    {
        if (!File.Exists(path))
        {
            return [];
        }

        if (TryParse(File.ReadAllText(path)) is { } kept)
        {
            return kept;
        }

        File.Move(path, path + ".damaged", overwrite: true);
        Log.Warning($"{FileName} is damaged and has been set aside.");
        return [];
    }

    private static List<KeptCall>? TryParse(string text) =>
        GameJson.TryRead<List<KeptCall?>>(text, out var kept) && kept.TrueForAll(call => call is { Id: not null, PlayerId: not null, Method: not null })
            ? kept.ConvertAll(call => call!)
            : null;

    private void Change(Func<bool> change)
    {
        lock (gate)
        {
            if (isClosed || !change())
            {
                return;
            }

            try
            {
                AtomicFile.Write(path, Encoding.UTF8.GetBytes(GameJson.Write(calls)));
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"The calls to send could not be kept: {failure.Message}");
            }
        }
    }

    private void Change(Action change) => Change(() =>
    {
        change();
        return true;
    });
}
