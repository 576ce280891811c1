/*
 * Keeps one target in step with the theme's side. OnCreate subscribes to the Theme, and creation,
 * start, a later repeat and each ThemeChanged all lead to UpdateTheme. That either switches things
 * on and off, if ActivateOnTheme is set, or finds the style by name and hands each of its values
 * to an image effect, to materials or to a member of ObjectToColor.
 */
using Curavo.Engine.Models;

namespace Curavo.Game.Ui.Themes;

/// <summary>Applies a named style to a component or a material, or switches things on and off, whenever the side changes.</summary>
public sealed class ThemeElement : Component
{
    private const float SecondApplyDelay = 0.1f;

    /// <summary>
    /// The Theme subscribed to, kept because Theme.Instance may be null or another one by the time
    /// OnDestroy unsubscribes.
    /// </summary>
    private Theme? followed;

    /// <summary>
    /// Raised once a style's values are all written, before the button restyles; switching on and
    /// off does not raise it.
    /// </summary>
    public event Action<Node>? ThemeApplied;

    public Component? ObjectToColor { get; set; }

    /// <summary>Coloured itself or, on a node with a renderer, the name of that renderer's materials to colour.</summary>
    public Material? MaterialToColor { get; set; }

    /// <summary>
    /// The exact name of a Theme property, case included; an empty or unknown name changes nothing.
    /// </summary>
    public string? ThemeStyleName { get; set; }

    public ThemeStyle? ThemeStyle { get; private set; }

    /// <summary>When set, the component, or without one the node's children, is on for this side only.</summary>
    public ThemeType ActivateOnTheme { get; set; }

    public bool KeepAlpha { get; set; }

    /// <summary>
    /// Takes the other side's list or, when switching a component, the other side; children
    /// switched by ActivateOnTheme ignore it.
    /// </summary>
    public bool InverseTheme { get; set; }

    /// <summary>
    /// Changes only colours written to a member, not those of materials or gradients; 0 leaves them
    /// as they are.
    /// </summary>
    public float BrightnessDiff { get; set; }

    /// <summary>The member to set in place of each value's own.</summary>
    public string? OverwriteColorName { get; set; }

    public void ForceTheme() => UpdateTheme();

    public void UpdateTheme()
    {
        if (Theme.Instance is not { } theme)
            return;

        // A failure logged here does not reach ThemeChanged, where it would keep the remaining
        // subscribers from being called.
        try
        {
            if (ActivateOnTheme != ThemeType.Undefined)
                Switch(theme.SelectedTheme);
            else if ((ObjectToColor is not null || MaterialToColor is not null) && theme.FindStyle(ThemeStyleName) is { } style)
                Apply(style, theme.UsesKill(InverseTheme));
        }
        catch (Exception failure) when (failure is InvalidCastException or ArgumentException)
        {
            EngineLog.Error("ERROR THEME " + failure);
        }
    }

    protected override void OnCreate()
    {
        followed = Theme.Instance;
        // Without a Theme at this point the element follows no later change, though OnStart still
        // applies the style once if one exists by then.
        if (followed is null)
            return;

        followed.ThemeChanged += UpdateTheme;
        UpdateTheme();
        Tweens.After(SecondApplyDelay, UpdateTheme).For(this);
    }

    protected override void OnStart() => UpdateTheme();

    protected override void OnDestroy() => followed?.ThemeChanged -= UpdateTheme;

    private void Switch(ThemeType side)
    {
        if (ObjectToColor is null && MaterialToColor is null)
        {
            // Walks a copy, so a child added or removed as a result of the switching cannot break
            // the loop.
            foreach (var child in Node.Children.ToList())
                child.Active = ActivateOnTheme == side;
            return;
        }

        var other = ActivateOnTheme == ThemeType.Kill ? ThemeType.Cure : ThemeType.Kill;
        // With only a material set there is nothing to enable; UpdateTheme catches this exception
        // and logs it.
        var target = ObjectToColor ?? throw new ArgumentException($"'{Node.Path}' has no component to switch.");
        // For example, ActivateOnTheme Kill with InverseTheme enables the component while the side
        // is Cure.
        target.Enabled = (InverseTheme ? other : ActivateOnTheme) == side;
    }

    private void Apply(ThemeStyle style, bool usesKill)
    {
        ThemeStyle = style;
        foreach (var value in usesKill ? style.Kill : style.Cure)
        {
            if (value.UseSpriteEffect)
                ApplyEffect(value);
            else if (value.IsShader)
                ApplyToMaterials(value);
            else
                ApplyToMember(value);
        }

        ThemeApplied?.Invoke(Node);
        // Comes after the loop because writing a button's colour members does not tint its
        // graphics; Restyle does.
        Node.Get<GenericButton>()?.Restyle();
    }

    private void ApplyEffect(ThemeColor value)
    {
        if (Node.Get<Image>() is not { } image)
            return;

        // Each case replaces one part of the effect and keeps the others; an unknown name leaves
        // it unchanged.
        image.Effect = value.Name switch
        {
            "_HueShift" => image.Effect with { Hue = value.Number },
            "_Saturation" => image.Effect with { Saturation = value.Number },
            "_ValueBrightness" => image.Effect with { Brightness = value.Number },
            _ => image.Effect,
        };
    }

    private void ApplyToMaterials(ThemeColor value)
    {
        if (MaterialToColor is not { } wanted)
            return;

        if (Node.Get<ModelRenderer>() is not { } renderer)
        {
            wanted.SetColor(value.Name, Keeping(wanted.GetColor(value.Name), value.Color));
            return;
        }

        foreach (var material in renderer.SharedMaterials)
        {
            // Copies carry additions to their name, so these are cut off before comparing:
            // "Skin(Clone)" matches a wanted "skin".
            var name = material.Name.Replace(Material.InstanceSuffix, "", StringComparison.OrdinalIgnoreCase)
                .Replace("(clone)", "", StringComparison.OrdinalIgnoreCase);
            if (name.Equals(wanted.Name, StringComparison.OrdinalIgnoreCase))
                material.SetColor(value.Name, Keeping(material.Color, value.Color));
        }
    }

    private void ApplyToMember(ThemeColor value)
    {
        // The element's own name wins, then the value's, then "color".
        var name = OverwriteColorName is { Length: > 0 } ? OverwriteColorName : value.Name.Length > 0 ? value.Name : "color";
        if (NamedMember.Find(ObjectToColor, name) is not { } member)
            return;

        if (value.Type == ThemeColorType.Color)
        {
            var color = BrightnessDiff == 0 ? value.Color : ColorUtils.ChangeColorBrightness(value.Color.ToVector(), BrightnessDiff).ToColor();
            if (member.Value is not Color && member.IsField)
                EngineLog.Error("wtF");
            else
                member.Value = Keeping(member.Read<Color>(), color);
        }
        else if (value is { Type: ThemeColorType.Gradient, Gradient: { } ramp })
        {
            // With KeepAlpha the new ramp takes the alpha of the present one, if the member holds
            // a ramp.
            member.Value = KeepAlpha && member.Value is ColorRamp current ? ramp.WithAlphaOf(current) : ramp;
        }
    }

    private Color Keeping(Color current, Color color) => KeepAlpha ? color.WithAlpha(current.A) : color;
}
