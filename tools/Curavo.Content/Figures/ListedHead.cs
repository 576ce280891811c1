namespace Curavo.Content.Figures;

/// <summary>One head of the list: the name that chooses it, its download's name and the figure it is made from.</summary>
public sealed record ListedHead(string Name, string Path, string Prefab);
