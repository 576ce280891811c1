using System.Collections.Concurrent;

namespace Curavo.Model.Tables;

/// <summary>Serves the tables of one game-data database, each read once and then shared. Safe on any thread.</summary>
public sealed partial class DataLayer : IDisposable
{
    public const string FileName = "CuravoMobile.db";

    private static DataLayer? instance;

    private readonly Lock gate = new();
    private readonly ConcurrentDictionary<Type, object> cachedObjects = new();
    private readonly ConcurrentDictionary<Type, object> rowsById = new();
    private GameDatabase? connection;
    private ILookup<Type, TableRow>? memoryRows;
    private bool powerUser;

    /// <summary>The client's game data. A server opens its own.</summary>
    public static DataLayer Instance
    {
        get => LazyInitializer.EnsureInitialized(ref instance, () => new DataLayer());
        set => instance = value;
    }

    public DataVersion DataVersion
    {
        get => field ?? throw NotOpen();
        private set;
    }

    /// <summary>A file is open, or the rows were given.</summary>
    public bool IsOpen => connection is not null || memoryRows is not null;

    private GameDatabase Connection => connection ?? throw NotOpen();

    /// <exception cref="GameDataException">The file is missing, damaged or without a version.</exception>
    public static DataLayer Open(string database)
    {
        var tables = new DataLayer();
        tables.Init(database);
        return tables;
    }

    /// <summary>Game data that consists of these very rows, with no file. A row whose id is 0 gets the next free one.</summary>
    public static DataLayer FromRows(params IEnumerable<TableRow> rows)
    {
        var tables = new DataLayer { memoryRows = rows.ToLookup(row => row.GetType()) };
        foreach (var table in tables.memoryRows)
        {
            var lastId = table.Max(row => row.Id);
            foreach (var row in table)
            {
                row.Tables = tables;
                if (row.Id == 0)
                {
                    row.Id = ++lastId;
                }
            }
        }

        tables.DataVersion = tables.GetTable<DataVersion>().FirstOrDefault() ?? new DataVersion();
        return tables;
    }

    public static bool TestDatabase(string databasePath)
    {
        try
        {
            GameDatabase.Open(databasePath, writable: false).Dispose();
            return true;
        }
        catch (GameDataException)
        {
            return false;
        }
    }

    /// <summary>Opens a file read-only; without a path, the packaged copy.</summary>
    /// <exception cref="GameDataException">The file is missing, damaged or without a version.</exception>
    public void Init(string database = "")
    {
        var path = database.Length > 0
            ? database
            : PackagedPath.GetStreamingAssetsPersistantPath("RemoteAssets/Startup/" + FileName);
        Connect(path, writable: false);
    }

    /// <summary>With <paramref name="powerMode"/>, opens a file for editing; without, only reads the version again.</summary>
    public void Init(string database, bool powerMode)
    {
        if (powerMode)
        {
            Connect(database, writable: true);
        }
        else
        {
            ReadVersion();
        }
    }

    /// <summary>Every row in table order, as one list that all callers share.</summary>
    public IReadOnlyList<T> GetTable<T>()
        where T : TableRow
    {
        if (cachedObjects.TryGetValue(typeof(T), out var cached))
        {
            return (List<T>)cached;
        }

        lock (gate)
        {
            return (List<T>)cachedObjects.GetOrAdd(typeof(T), _ => Read<T>());
        }
    }

    /// <summary>The row with this id, or null.</summary>
    public T? Find<T>(int id)
        where T : TableRow
    {
        var index = rowsById.GetOrAdd(typeof(T), static (_, self) => self.GetTable<T>().ToDictionary(row => row.Id), this);
        return ((Dictionary<int, T>)index).GetValueOrDefault(id);
    }

    /// <summary>The row with this id, which must exist.</summary>
    public T Get<T>(int id)
        where T : TableRow =>
        Find<T>(id) ?? throw new GameDataException($"{typeof(T).Name} has no row {id}.");

    public void FlushCache()
    {
        lock (gate)
        {
            cachedObjects.Clear();
            rowsById.Clear();
        }
    }

    /// <summary>Closes the file. If this is <see cref="Instance"/>, the next one is a fresh one.</summary>
    public void Kill()
    {
        Close();
        Interlocked.CompareExchange(ref instance, null, this);
    }

    void IDisposable.Dispose() => Kill();

    private static GameDataException NotOpen() => new("The game data is not open.");

    private void Connect(string path, bool writable)
    {
        lock (gate)
        {
            Close();
            connection = GameDatabase.Open(path, writable);
            try
            {
                ReadVersion();
                powerUser = writable;
            }
            catch (GameDataException)
            {
                // Let go of the file, so that a fresh download can replace it.
                Close();
                throw;
            }
        }
    }

    private void Close()
    {
        lock (gate)
        {
            connection?.Dispose();
            connection = null;
            memoryRows = null;
            gameServiceDataCache = null;
            powerUser = false;
            FlushCache();
        }
    }

    private void ReadVersion() =>
        DataVersion = GetTable<DataVersion>().FirstOrDefault() ?? throw new GameDataException("The game data has no version.");

    private List<T> Read<T>()
        where T : TableRow
    {
        var rows = memoryRows is null ? Connection.Read<T>() : [.. memoryRows[typeof(T)].Cast<T>()];
        rows.ForEach(row => row.Tables = this);
        return rows;
    }
}
