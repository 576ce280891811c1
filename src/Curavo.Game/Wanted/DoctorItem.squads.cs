// Stands in for the owner's members until they arrive, in the owner's namespace.
#pragma warning disable IDE0130
namespace Curavo.Game.Doctors.Roster;

/// <summary>A doctor's card, as the squad builder lists the doctors who may join.</summary>
public sealed partial class DoctorItem : Component
{
    public required Doctor doctor { get; init; }

    public required GenericButton Button { get; init; }

    public required Label Power { get; init; }

    /// <summary>
    /// Keeps the unrounded power; only the label's text is rounded.
    /// </summary>
    public float DoctorPower { get; private set; }

    public bool IsAvailable { get; private set; } = true;

    public static Node Create(Doctor doctor, out DoctorItem item)
    {
        var node = Kit.Panel(
                "Vazavuv-" + doctor.DoctorId,
                Kit.Picture("Portrait", Sprites.Doctor(doctor.DoctorId), out _, Space.SmallRadius).Box(Space.Small, Space.Small, 144, 144),
                Kit.Label("Name", TextStyle.Strong.Centered, doctor.DisplayName).Box(Space.Small, 156, 144, 28),
                Kit.Label("Power", TextStyle.SmallFigure.Gold.Centered, out var power).Box(Space.Small, 186, 144, 28))
            .Sized(160, 222)
            .Clickable(out var button);
        // The card shares its button and power label with the node, so later updates reach what is
        // on screen.
        item = new DoctorItem { doctor = doctor, Button = button, Power = power };
        node.Add(item);
        // Fills in the power at once, since the label was built without a text.
        item.SmallUpdate();
        return node;
    }

    public void SetState(DoctorItemState state, bool isAvailable)
    {
        // A card in the Normal state is available whatever the flag says. In any other state the
        // flag must be set and the level above 0, so a doctor of level 0 stays disabled even when
        // isAvailable is true.
        IsAvailable = state == DoctorItemState.Normal || (isAvailable && doctor.CurrentLevel > 0);
        Button.SetEnable(IsAvailable, 0, true, true);
    }

    /// <summary>
    /// The power is a snapshot, so call this again after the doctor's attributes change. Missing
    /// attributes count as 0.
    /// </summary>
    public void SmallUpdate()
    {
        DoctorPower = doctor.PassiveAttributes?.GetPower() ?? 0;
        Power.Text = CuravoUtils.FormatNumber((int)MathF.Round(DoctorPower));
    }
}
