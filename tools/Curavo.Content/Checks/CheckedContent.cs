using Curavo.Content.Art;
using Curavo.Content.Checks.Figures;
using Curavo.Content.Data;
using Curavo.Content.Figures.Recipes;
using Curavo.Content.Lang;
using Curavo.Content.Pipeline;

namespace Curavo.Content.Checks;

/// <summary>The content as the rules see it, and the breaches that they have found.</summary>
public sealed class CheckedContent
{
    private readonly CompiledData data;
    private readonly List<ContentProblem> problems = [];
    private readonly HashSet<string> pictures;
    private KeptDesigns? designs;

    /// <param name="sources">The repository's content folder.</param>
    public CheckedContent(string sources)
    {
        Sources = sources;
        data = CompiledData.Compile(sources);
        Languages = data.Texts.Languages(sources);
        pictures = new HashSet<string>([.. Pictures("Sprites"), .. Pictures("Images")], StringComparer.OrdinalIgnoreCase);
    }

    public string Sources { get; }

    public DataLayer Tables => data.Tables;

    public IReadOnlyDictionary<string, OrderedDictionary<string, string>> Languages { get; }

    public IReadOnlyDictionary<string, string> English => Languages[TextBook.BaseLanguage];

    /// <summary>Where the texts of the game data come from.</summary>
    public TextBook Texts => data.Texts;

    public IReadOnlyList<ContentProblem> Problems => problems;

    public IReadOnlyList<T> Rows<T>()
        where T : TableRow => Tables.GetTable<T>();

    /// <summary>Reports a breach against the entry that a row was made from.</summary>
    public void Fail(TableRow row, string reason) => problems.Add(data.OriginOf(row).Problem(reason));

    /// <summary>Reports a breach that has no row to show for it. The file is relative to the content folder.</summary>
    public void Fail(string file, string entry, string reason) => problems.Add(new(Path.Combine(Sources, file), entry, reason));

    public void Require(bool holds, TableRow row, string reason)
    {
        if (!holds)
            Fail(row, reason);
    }

    public void RequireTexts(TableRow row, params IEnumerable<string> keys)
    {
        foreach (var key in keys)
        {
            Require(!string.IsNullOrWhiteSpace(English.GetValueOrDefault(key)), row, $"the text {key} is missing");
        }
    }

    /// <summary>The design that a figure recipe under the content folder makes with the shared library.</summary>
    public FigureDesign Design(string recipeFile) =>
        (designs ??= new KeptDesigns(Path.Combine(Sources, "figures"))).Run(recipeFile);

    /// <summary>Whether a reward brings at least so many goods, each in an amount above 0.</summary>
    public bool Pays(int rewardId, int entries = 1) =>
        Tables.Find<RewardData>(rewardId)?.RewardItems.Count(item => item.Amount > 0) >= entries;

    /// <param name="path">As in the built content, without the extension.</param>
    public bool HasPicture(string path) => pictures.Contains(path);

    /// <param name="row">The row that the picture shows.</param>
    /// <param name="path">As in the built content, without the extension: "Sprites/Theme/Consumables-Gold".</param>
    public void RequirePicture(TableRow row, string path) =>
        Require(pictures.Contains(path), row, $"no sheet under content/art has the picture {path}");

    private IEnumerable<string> Pictures(string kind) =>
        from file in Directory.GetFiles(Path.Combine(Sources, "art", kind.ToLowerInvariant()), "*.yaml")
        let sheet = Sheet.Read(file)
        from name in sheet.Pictures.Keys
        select Path.Combine(kind, sheet.Folder, name).Replace('\\', '/');
}
