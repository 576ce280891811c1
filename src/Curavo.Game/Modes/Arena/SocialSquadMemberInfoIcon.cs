using Curavo.Game.App;
namespace Curavo.Game.Modes.Arena;

/// <summary>One doctor of another player's squad: portrait, power and name.</summary>
public sealed class SocialSquadMemberInfoIcon : GenericListItem
{
    public const float Width = 88;
    public const float Height = 150;

    public required Image DoctorImage { get; init; }

    public required Label PowerText { get; init; }

    public required Label DoctorName { get; init; }

    // The portrait over its power, the name under both.
    public static Node Create()
    {
        var node = Kit.Stack(
                nameof(SocialSquadMemberInfoIcon),
                Kit.Picture("DoctorImage", null, out var picture, Space.SmallRadius).Box(4, 0, Width - 8, Width - 8),
                Kit.Label("PowerText", TextStyle.SmallFigure.Centered, out var power).Box(0, Width - 4, Width, 28),
                Kit.Label("DoctorName", TextStyle.Caption.Centered, out var name).Box(0, Width + 24, Width, Height - Width - 24))
            .Sized(Width, Height);
        return node.With(new SocialSquadMemberInfoIcon { DoctorImage = picture, PowerText = power, DoctorName = name });
    }

    public void UpdateIcon(Doctor doctor)
    {
        DoctorImage.Sprite = GameManager.Instance?.GetSpriteFromVazavuv(doctor.DoctorId);
        PowerText.Text = PowerRating.OfDoctor(doctor).ToString(System.Globalization.CultureInfo.InvariantCulture);
        DoctorName.Text = doctor.DisplayName;
    }
}
