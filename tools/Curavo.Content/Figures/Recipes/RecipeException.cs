namespace Curavo.Content.Figures.Recipes;

/// <summary>A mistake in a recipe, before its file and line are known.</summary>
public sealed class RecipeException(string message) : Exception(message);
