namespace Curavo.Game.Modes.Blitz;

// The featured doctor's card on the left, the event cards beside it, scrolling sideways when there are more than fit.
public sealed partial class BlitzScreen
{
    private const float CardsTop = 150;

    public required Node BlitzListContainer { get; init; }

    public required BlitzFeatureCharacterListItem FeatureCharacter { get; init; }

    public static Node Create()
    {
        var cards = Kit.Row("BlitzListContainer", Space.Huge).Aligned(Anchor.Left);
        var listLeft = Space.Margin + BlitzListItem.Width + Space.Huge;
        var node = Kit.Screen(
            "BlitzScreen",
            BlitzFeatureCharacterListItem.Create(out var featured).Box(Space.Margin, CardsTop, BlitzListItem.Width, BlitzListItem.Height),
            Kit.Scroll("BlitzList", cards, Axis.Horizontal, out _)
                .Place(listLeft, CardsTop, Space.FrameWidth - listLeft - Space.Margin, BlitzListItem.Height + 40));

        // The contest tutorial points this at the first card once the cards are there.
        cards.AsTutorialObject("CurrentContest", ZKTooltipPosition.RightMiddle);
        return node.With(new BlitzScreen { ScreenName = ScreenName.Blitz, BlitzListContainer = cards, FeatureCharacter = featured });
    }
}
