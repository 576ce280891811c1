using Curavo.Content.Data.Notation;
using Curavo.Content.Lang;
using Curavo.Content.Pipeline;

namespace Curavo.Content.Data;

/// <summary>Collects the rows and texts of the game data, numbering the rows and remembering where each came from.</summary>
/// <param name="sources">The repository's content folder.</param>
public sealed partial class DataBuilder(string sources)
{
    private readonly Dictionary<TableRow, Origin> origins = [];
    private readonly Dictionary<Type, int> lastIds = [];
    private readonly List<ContentProblem> problems = [];
    private readonly TextBook texts = new();

    /// <summary>The entry to which rows, texts and problems are now put down.</summary>
    public Origin Origin { get; private set; }

    /// <summary>Reads a file under content/data, which becomes the current file.</summary>
    public T Read<T>(string relativePath)
    {
        var file = Path.Combine(sources, "data", relativePath);
        Origin = new Origin(file, Path.GetFileNameWithoutExtension(file));
        return YamlSource.Read<T>(file, new CurveReader());
    }

    /// <summary>Reads a folder's files in order of name, each becoming the current file as its turn comes.</summary>
    public IEnumerable<(string Name, T Source)> ReadFolder<T>(string folder) =>
        Directory.GetFiles(Path.Combine(sources, "data", folder), "*.yaml")
            .Order(StringComparer.Ordinal)
            .Select(file => (Path.GetFileNameWithoutExtension(file), Read<T>(Path.Combine(folder, Path.GetFileName(file)))));

    /// <summary>Moves on to another entry of the current file.</summary>
    public void Entry(string name) => Origin = Origin with { Entry = name };

    /// <summary>Adds a row, giving it the next id of its table unless it has one.</summary>
    public T Add<T>(T row)
        where T : TableRow
    {
        if (row.Id == 0)
            row.Id = NextId(row.GetType());

        origins.Add(row, Origin);
        return row;
    }

    /// <summary>The rows of one table that have been added so far.</summary>
    public IEnumerable<T> Rows<T>()
        where T : TableRow => origins.Keys.OfType<T>();

    /// <summary>The id of a row added earlier. Without one, reports that there is no <paramref name="wanted"/>.</summary>
    public int IdOf<T>(Func<T, bool> matches, string wanted)
        where T : TableRow
    {
        if (Rows<T>().FirstOrDefault(matches) is { } row)
            return row.Id;

        Problem($"there is no {wanted}");
        return 0;
    }

    /// <summary>Reports a fault of the current entry. The build goes on, to find the others too, and then fails.</summary>
    public void Problem(string reason) => problems.Add(Origin.Problem(reason));

    /// <summary>Adds an English text. Other languages translate it under the same key.</summary>
    public void Text(string key, string english)
    {
        if (!texts.TryAdd(key, english, Origin))
            Problem($"the text {key} is defined twice");
    }

    /// <summary>Adds a text that each language makes from its template, filling {0}, {1}... with other texts.</summary>
    public void PatternText(string key, string templateKey, params string[] argumentKeys) =>
        texts.Add(new TextPattern(key, templateKey, argumentKeys, Origin));

    /// <summary>Runs the sources in order; throws <see cref="ContentException"/> with every fault that they met.</summary>
    public CompiledData Build(IEnumerable<IDataSource> dataSources)
    {
        foreach (var source in dataSources)
        {
            source.AddTo(this);
        }

        ReportUndeclaredConsumables();
        return problems.Count == 0 ? new CompiledData(origins, texts) : throw new ContentException([.. problems.Distinct()]);
    }

    private int NextId(Type table) => lastIds[table] = lastIds.GetValueOrDefault(table) + 1;
}
