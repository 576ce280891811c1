using System.Globalization;

namespace Curavo.Game.Doctors.Detail;

/// <summary>One stat: its name, its value and, where the row has them, its icon and bar.</summary>
public class AttributeItem : Component
{
    private const float BarOffset = 50;
    private const float BarSpeed = 0.2f;

    public required Label AttributeName { get; init; }

    public required Label AttributeValue { get; init; }

    public ZKProgressBar? ProgressBar { get; init; }

    public Image? StatIcon { get; init; }

    /// <summary>Whether the value is a power, written as a plain whole number; a stat's is grouped.</summary>
    public bool Plain { get; init; }

    /// <summary>The floored value last shown through the stat form.</summary>
    public float AttributeItemValue { get; protected set; }

    /// <summary>A row named by a text key; the value is written cut to a whole number and not recorded.</summary>
    public virtual void SetAttribute(string attributeName, float attributeValue)
    {
        AttributeName.Text = Texts.Get(attributeName);
        AttributeValue.Text = Whole(attributeValue);
    }

    public virtual void SetAttribute(MetaAttributeField field, bool isAdded)
    {
        AttributeItemValue = MathF.Floor(field.Value);
        AttributeName.Text = Texts.Get("Meta.DoctorAttributes." + field.DataMap);
        AttributeValue.Text = (isAdded ? "+" : "") + Whole(AttributeItemValue);
        StatIcon?.Sprite = Sprites.FromTheme("Icons-" + field.DataMap);
        ProgressBar?.SetValue(field.Value + BarOffset, BarSpeed);
    }

    /// <summary>Cut to a whole number.</summary>
    protected string Whole(float value) =>
        Plain ? ((int)value).ToString(CultureInfo.InvariantCulture) : Texts.Number((int)value);
}
