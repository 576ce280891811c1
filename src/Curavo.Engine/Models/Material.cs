using Curavo.Engine.Drawing;
using Curavo.Engine.Timing;

namespace Curavo.Engine.Models;

/// <summary>A shader with named numbers, colours, textures and keywords. What it does not read is kept all the same.</summary>
public sealed class Material
{
    /// <summary>What has a lower order is a backdrop: all else is drawn over it, even where it lies behind.</summary>
    public const int SolidOrder = 2000;
    public const string InstanceSuffix = " (Instance)";
    private const int BackdropOrder = 1000;

    private readonly Dictionary<string, float> floats = [];
    private readonly Dictionary<string, Color> colors = [];
    private readonly Dictionary<string, Texture?> textures = [];
    private readonly HashSet<string> keywords = [];
    private int? order;

    public Material(string name, string shader)
    {
        Name = name;
        Shader = shader;
    }

    public string Name { get; set; }

    /// <summary>A name that <see cref="Shaders"/> knows. Changing it keeps the values and restores the usual order.</summary>
    public string Shader
    {
        get;
        set
        {
            Kind = Shaders.Find(value) ?? throw new ArgumentException($"No shader is called '{value}'.", nameof(value));
            field = value;
            order = null;
            Version++;
        }
    }

    public ShaderKind Kind { get; private set; }

    /// <summary>Lower is drawn first. Glass is a backdrop unless told otherwise, so that organs show through skin.</summary>
    public int RenderOrder
    {
        get => order ?? (Kind == ShaderKind.Fresnel ? BackdropOrder : SolidOrder);
        set
        {
            order = value;
            Version++;
        }
    }

    public Color Color
    {
        get => GetColor(ShaderValues.Color);
        set => SetColor(ShaderValues.Color, value);
    }

    /// <summary>The switched-on keywords, which pick a variant of a shader, such as "_ALPHABLEND_ON".</summary>
    public IReadOnlyCollection<string> Keywords => keywords;

    /// <summary>Rises with every change, so that a view knows when to draw again.</summary>
    internal int Version { get; private set; }

    internal ModelRenderer? Owner { get; init; }

    public bool Has(string name) => floats.ContainsKey(name) || colors.ContainsKey(name) || textures.ContainsKey(name)
        || Shaders.DefaultFloat(Kind, name) is not null || Shaders.DefaultColor(Kind, name) is not null;

    public float GetFloat(string name) => floats.TryGetValue(name, out var value) ? value : Shaders.DefaultFloat(Kind, name) ?? 0;

    public Color GetColor(string name) =>
        colors.TryGetValue(name, out var value) ? value : Shaders.DefaultColor(Kind, name) ?? Color.Clear;

    public void SetFloat(string name, float value)
    {
        Version += GetFloat(name) == value ? 0 : 1;
        floats[name] = value;
    }

    public void SetColor(string name, Color value)
    {
        Version += GetColor(name) == value ? 0 : 1;
        colors[name] = value;
    }

    /// <summary>Null unless set; the shaders draw from vertex colours, so a texture only travels with the material.</summary>
    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public void SetTexture(string name, Texture? texture)
    {
        Version += GetTexture(name) == texture ? 0 : 1;
        textures[name] = texture;
    }

    public bool IsKeywordEnabled(string keyword) => keywords.Contains(keyword);

    public void EnableKeyword(string keyword) => Version += keywords.Add(keyword) ? 1 : 0;

    public void DisableKeyword(string keyword) => Version += keywords.Remove(keyword) ? 1 : 0;

    public Material Copy() => CopyInto(new Material(Name, Shader));

    public Tween TweenFloat(string name, float end, float seconds) =>
        Tweens.To(() => GetFloat(name), value => SetFloat(name, value), end, seconds).For(this);

    public Tween TweenColor(string name, Color end, float seconds) =>
        Tweens.To(() => GetColor(name), value => SetColor(name, value), end, seconds).For(this);

    public Tween TweenAlpha(string name, float end, float seconds) =>
        Tweens.To(() => GetColor(name).A, alpha => SetColor(name, GetColor(name).WithAlpha(alpha)), end, seconds).For(this);

    public void KillTweens(bool complete = false) => Tweens.Kill(this, complete);

    internal Material CopyFor(ModelRenderer owner) => CopyInto(new Material(Name + InstanceSuffix, Shader) { Owner = owner });

    private Material CopyInto(Material copy)
    {
        copy.order = order;
        foreach (var (name, value) in floats)
            copy.floats[name] = value;
        foreach (var (name, value) in colors)
            copy.colors[name] = value;
        foreach (var (name, texture) in textures)
            copy.textures[name] = texture;
        copy.keywords.UnionWith(keywords);
        return copy;
    }
}
