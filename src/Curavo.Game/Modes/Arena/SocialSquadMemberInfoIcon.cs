using Curavo.Game.App;
namespace Curavo.Game.Modes.Arena;

/// <summary>One doctor of another player's squad: portrait, power and name.</summary>
public sealed class SocialSquadMemberInfoIcon : GenericListItem
{
    // Five abreast across an opponent's card, side by side, as wide as a long name's word needs at 18 ("Two-Scoops" is one
    // word); the name takes up to three lines.
    public const float Width = 112;

    /// <summary>The room between two icons in a row.</summary>
    public const float Gap = 0;
    public const float Height = 154;

    public required Image DoctorImage { get; init; }

    public required Label PowerText { get; init; }

    public required Label DoctorName { get; init; }

    private const float Portrait = 64;

    // The portrait over its power, the name under both, on two lines where a long name needs them rather than shrunk.
    public static Node Create()
    {
        var node = Kit.Stack(
                nameof(SocialSquadMemberInfoIcon),
                Kit.Picture("DoctorImage", null, out var picture, Space.SmallRadius).Box((Width - Portrait) / 2, 0, Portrait, Portrait),
                Kit.Label("PowerText", TextStyle.SmallFigure.Centered, out var power).Box(0, Portrait, Width, 28),
                Kit.Label("DoctorName", TextStyle.Caption.Centered.Wrapped.AsName.ShrinkingTo(0.9f), out var name).Box(0, Portrait + 28, Width, Height - Portrait - 28))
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
