using System.Reflection;

namespace Curavo.Game.App.Quality;

/// <summary>A component that a quality step switches on and off, or whose named setting it writes.</summary>
public sealed class ComponentQualityInfo
{
    public required Component Component { get; init; }

    public ComponentQualityInfoType Type { get; init; }

    /// <summary>Switches the component itself rather than a setting.</summary>
    public bool ActivateOnQuality { get; init; }

    public string ComponentField { get; init; } = "";

    public string ComponentStringValueOnActivate { get; init; } = "";

    public string ComponentStringValueOnDeactivate { get; init; } = "";

    public float ComponentFloatValueOnActivate { get; init; }

    public float ComponentFloatValueOnDeactivate { get; init; }

    public void Apply(bool activated)
    {
        if (ActivateOnQuality)
        {
            Component.Enabled = activated;
            return;
        }

        var number = activated ? ComponentFloatValueOnActivate : ComponentFloatValueOnDeactivate;
        object value = Type switch
        {
            ComponentQualityInfoType.Boolean => activated,
            ComponentQualityInfoType.Float => number,
            ComponentQualityInfoType.String => activated ? ComponentStringValueOnActivate : ComponentStringValueOnDeactivate,
            _ => (int)MathF.Round(number, MidpointRounding.ToEven),
        };
        Write(value);
    }

    // A property first, then a field; a name that is neither is left alone, as a setting that this build lacks.
    private void Write(object value)
    {
        const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var type = Component.GetType();
        if (type.GetProperty(ComponentField, Flags) is { CanWrite: true } property)
        {
            property.SetValue(Component, value);
        }
        else if (type.GetField(ComponentField, Flags) is { } field)
        {
            field.SetValue(Component, value);
        }
    }
}
