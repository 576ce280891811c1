namespace Curavo.Game.Doctors.Gear;

/// <summary>One stat that a piece of gear adds: its icon, its name and the amount.</summary>
public sealed class GearStatRow : Component
{
    public required Image Icon { get; init; }

    public required Label Name { get; init; }

    public required Label Value { get; init; }

    public static Node Create(string name, out GearStatRow row)
    {
        var node = Kit.Row(
            name,
            Space.Medium,
            Kit.Icon("Icon", null, 36, out var icon),
            Kit.Label("Name", TextStyle.Body, out var label).Grow(),
            Kit.Label("Value", TextStyle.Figure.Right.In(Palette.Good), out var value).Sized(120));
        row = new GearStatRow { Icon = icon, Name = label, Value = value };
        return node.Sized(height: 44).With(row);
    }

    /// <summary>Shows a stat as an addition: "+" and the amount; factors of the systems as multipliers.</summary>
    public void SetAttribute(MetaAttributeField field)
    {
        Icon.Sprite = Sprites.FromTheme("Icons-" + field.DataMap);
        Name.Text = Texts.Get("Meta.DoctorAttributes." + field.DataMap);
        Value.Text = "+" + Texts.Number(field.Value);
    }
}
