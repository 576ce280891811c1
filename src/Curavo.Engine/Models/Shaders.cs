/*
 * Turns shader names into kinds and answers, for a kind and a value name from ShaderValues, what
 * that value is at the start. Find reads a table that Register can extend or overwrite while the
 * program runs. Both that table and the set of global keywords are static and concurrent, so
 * threads may share them; the defaults are fixed in code.
 */
using System.Collections.Concurrent;

namespace Curavo.Engine.Models;

/// <summary>The shaders by name, and the values that each starts with.</summary>
public static class Shaders
{
    public const string Toon = "Curavo/SmartToon";
    public const string Organ = "Curavo/Organ";
    public const string Dissolve = "Curavo/Dissolve";
    public const string Fresnel = "Curavo/Fresnel";
    public const string Glow = "Curavo/GhostGlow";
    public const string Unlit = "Curavo/Unlit";

    /// <summary>
    /// Case is ignored, so "curavo/organ" finds Organ. Refraction and Unseen have no name here, and
    /// Find yields them only after a Register call.
    /// </summary>
    private static readonly ConcurrentDictionary<string, ShaderKind> Kinds = new(StringComparer.OrdinalIgnoreCase)
    {
        [Toon] = ShaderKind.Toon,
        [Organ] = ShaderKind.Organ,
        [Dissolve] = ShaderKind.Dissolve,
        [Fresnel] = ShaderKind.Fresnel,
        [Glow] = ShaderKind.Glow,
        [Unlit] = ShaderKind.Unlit,
    };

    /// <summary>
    /// Used as a set: only a key's presence counts, and case matters, unlike in shader names.
    /// </summary>
    private static readonly ConcurrentDictionary<string, bool> GlobalKeywords = new(StringComparer.Ordinal);

    /// <summary>Makes a further name known.</summary>
    public static void Register(string name, ShaderKind kind) => Kinds[name] = kind;

    /// <summary>
    /// A failed lookup leaves kind at Toon, the enum's zero, so null is what tells an unknown name
    /// from a real Toon.
    /// </summary>
    public static ShaderKind? Find(string name) => Kinds.TryGetValue(name, out var kind) ? kind : null;

    /// <summary>Switches a keyword on for every material at once, beside the materials' own.</summary>
    public static void EnableKeyword(string keyword) => GlobalKeywords[keyword] = true;

    /// <summary>Whether the keyword is on for every material.</summary>
    public static bool IsKeywordEnabled(string keyword) => GlobalKeywords.ContainsKey(keyword);

    /// <summary>
    /// Null means no default for that pair, which differs from 0: Organ with "_Blend" gives 0, Toon
    /// with it gives null.
    /// </summary>
    internal static float? DefaultFloat(ShaderKind kind, string name) => (kind, name) switch
    {
        (_, ShaderValues.Brightness) => 1,
        (ShaderKind.Toon or ShaderKind.Dissolve, ShaderValues.OutlineWidth) => 0.0075f,
        (ShaderKind.Organ, ShaderValues.OutlineWidth or ShaderValues.Blend) => 0,
        (ShaderKind.Glow, ShaderValues.OutlineWidth) => 0.035f,
        (ShaderKind.Organ or ShaderKind.Fresnel, ShaderValues.EmissiveIntensity) => 1,
        (ShaderKind.Fresnel, ShaderValues.ReflectionGlow) => 1,
        (ShaderKind.Dissolve, ShaderValues.Dissolve) => 0,
        _ => null,
    };

    /// <summary>
    /// White leaves a multiplied colour unchanged, and black adds no light.
    /// </summary>
    internal static Color? DefaultColor(ShaderKind kind, string name) => (kind, name) switch
    {
        (_, ShaderValues.Color) or (ShaderKind.Fresnel, ShaderValues.MainColor) => Color.White,
        (ShaderKind.Toon or ShaderKind.Organ or ShaderKind.Dissolve, ShaderValues.EmissionColor) => Color.Black,
        (ShaderKind.Fresnel, ShaderValues.GlowColor) => new Color(0.13f, 0.5f, 0.95f),
        (ShaderKind.Dissolve, ShaderValues.GlowColor) => new Color(0.6f, 0.97f, 1),
        (ShaderKind.Refraction, ShaderValues.GlowColor) => new Color(0.62f, 0.9f, 1),
        _ => null,
    };
}
