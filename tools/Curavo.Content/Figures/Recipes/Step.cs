using System.Text.RegularExpressions;
using YamlDotNet.RepresentationModel;

namespace Curavo.Content.Figures.Recipes;

/// <summary>One mapping of a recipe, read in a scope.</summary>
public sealed partial class Step(YamlNode node, Scope scope)
{
    private readonly YamlMappingNode mapping = node as YamlMappingNode ?? throw new RecipeException("expected keys with values");

    public Scope Scope => scope;

    public IEnumerable<string> Keys => mapping.Children.Keys.Select(key => key.ToString());

    public YamlNode this[string key] =>
        mapping.Children.TryGetValue(key, out var value) ? value : throw new RecipeException($"'{key}' is missing");

    public bool Has(string key) => mapping.Children.ContainsKey(key);

    public object Value(string key) => Values.Of(this[key], scope);

    public T Get<T>(string key) => Values.As<T>(Value(key));

    public T Get<T>(string key, T otherwise) => Has(key) ? Get<T>(key) : otherwise;

    /// <summary>The mapping under a key; empty when the key is absent.</summary>
    public Step Section(string key) => new(Has(key) ? this[key] : new YamlMappingNode(), scope);

    /// <summary>The items under a key: none when it is absent, one when it holds no list.</summary>
    public IEnumerable<YamlNode> Items(string key) => !Has(key) ? [] : this[key] is YamlSequenceNode list ? list : [this[key]];

    public string Name(string key) => Expand(this[key].ToString());

    public string[] Names(string key) => [.. Items(key).Select(item => Expand(item.ToString()))];

    /// <summary>Fills in a name's side: <c>Hand.side</c> is HandL where <c>side</c> is positive and HandR elsewhere.</summary>
    public string Expand(string name) =>
        SideSuffix().Replace(name, match => Values.As<float>(scope[match.Groups[1].Value]) > 0 ? "L" : "R");

    /// <summary>Refuses a misspelt key, which would otherwise do nothing without a word.</summary>
    public void Allow(params IEnumerable<string> keys)
    {
        if (Keys.Except(keys).FirstOrDefault() is { } unknown)
            throw new RecipeException($"'{unknown}' means nothing here; known are {string.Join(", ", keys)}");
    }

    [GeneratedRegex(@"\.([a-zA-Z]\w*)$")]
    private static partial Regex SideSuffix();
}
