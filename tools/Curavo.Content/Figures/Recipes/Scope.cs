/*
 * Looks a name up in its own dictionary first and then in the scopes around it, while assignments
 * change this scope alone.
 */
namespace Curavo.Content.Figures.Recipes;

/// <summary>The named values that a formula can see.</summary>
public sealed class Scope(Scope? outer = null)
{
    private readonly Dictionary<string, object> values = [];

    public object this[string name]
    {
        get => Find(name) ?? throw new RecipeException($"nothing is called '{name}'");
        set => values[name] = value;
    }

    public object? Find(string name) => values.GetValueOrDefault(name) ?? outer?.Find(name);
}
