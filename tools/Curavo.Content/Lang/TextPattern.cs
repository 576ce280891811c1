using Curavo.Content.Data;

namespace Curavo.Content.Lang;

/// <summary>A text that each language makes from its template, with other texts in the places {0}, {1}...</summary>
public sealed record TextPattern(string Key, string TemplateKey, IReadOnlyList<string> ArgumentKeys, Origin Origin);
