/*
 * Builds the featured doctor's card and returns both its node and the bound item. The cover fills
 * the space above a paper caption, and the doctor's container is drawn over the cover. The caption
 * line gets its text in OnStart, while SetDoctor supplies the name and the figure.
 */
using Curavo.Game.Modes.Squads;

namespace Curavo.Game.Modes.Blitz;

// A tall card like an event's: the doctor standing on the ward's picture, the caption and name under it, and the store.
public sealed partial class BlitzFeatureCharacterListItem
{
    /// <summary>
    /// Used twice, as the caption's height and as the cover's bottom inset, so that the two meet
    /// without overlapping.
    /// </summary>
    private const float CaptionHeight = 240;

    public required Label DoctorNameText { get; init; }

    public required Label FeatureDoctorText { get; init; }

    public required SquadMemberContainer DoctorContainer { get; init; }

    public required GenericButton StoreButton { get; init; }

    public static Node Create(out BlitzFeatureCharacterListItem item)
    {
        var node = Kit.Stack(
            "FeatureCharacter",
            Kit.PictureCard("Cover", Sprites.At("Images/Hub/Blitz"), out var cover).Stretched(0, 0, 0, CaptionHeight),
            SquadMemberContainer.Create("DoctorContainer", 300, 440, false, out var doctor).CenteredOn(Anchor.Top, 0, 250),
            Kit.Paper(
                    "Caption",
                    Kit.Label("FeatureDoctorText", TextStyle.Caption.OnPaper, out var caption).Band(Space.Medium, 28, Space.Large),
                    Kit.Label("DoctorNameText", TextStyle.Title.OnPaper.Literal, out var name).Band(44, 44, Space.Large),
                    Kit.PriceButton("StoreButton", Texts.Get("Homescreen.Shop.Section.Blitz"), ButtonKind.Gold, out var store).BandBottom(Space.Large, 80, Space.Large))
                .BandBottom(0, CaptionHeight),
            Kit.Padlock(96).Hidden().As(out var padlock));
        // Takes the blitz card's size, so a change there resizes this card too.
        node.Sized(BlitzListItem.Width, BlitzListItem.Height);
        // The name label also serves as the base item's Title and the store button as its Button,
        // so a change through either property shows in both.
        item = new BlitzFeatureCharacterListItem
        {
            Title = name,
            Button = store,
            LockIcon = padlock.Require<Image>(),
            MainImage = cover,
            DoctorNameText = name,
            FeatureDoctorText = caption,
            DoctorContainer = doctor,
            StoreButton = store,
        };
        return node.With(item);
    }
}
