namespace Curavo.Game.Doctors.Find;

// A row of source cards across the screen under the top bar, and a line for an item that nothing gives.
public sealed partial class FindScreen
{
    private const float ListTop = Space.TopBarHeight + Space.Huge;

    public required GenericList FindList { get; init; }

    public required ScrollView ScrollRect { get; init; }

    public required Label CannotFindText { get; init; }

    public static Node Create()
    {
        var content = Kit.Row("Content", Space.Large);
        var node = Kit.Screen(
            "FindScreen",
            Kit.List("FindList", content, Axis.Horizontal, FindScreenListItem.Create, out var list)
                .Box(Space.Margin, ListTop, Space.FrameWidth - (2 * Space.Margin), FindScreenListItem.Height + Space.Huge),
            Kit.Label("CannotFindText", TextStyle.Title.Centered.Wrapped, Texts.Get("Homescreen.FindScreen.NoSource"), out var cannotFind)
                .Box(Space.Margin, 460, Space.FrameWidth - (2 * Space.Margin), 120));
        // At rest the list shows whole cards, the last one not cut at its edge.
        list.Node.Require<ScrollView>().WholeItems = true;
        var screen = new FindScreen
        {
            ScreenName = ScreenName.Find,
            FindList = list,
            ScrollRect = list.Node.Require<ScrollView>(),
            CannotFindText = cannotFind,
        };
        return node.With(screen);
    }
}
