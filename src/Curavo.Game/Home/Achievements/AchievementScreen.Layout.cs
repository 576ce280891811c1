/*
 * Builds the screen's node tree and hands the list and the empty notice to the component through
 * its required properties. The notice starts hidden, and RefreshAchivements shows it when no row
 * is listed.
 */
namespace Curavo.Game.Home.Achievements;

// One long column of achievement rows under the top bar.
public sealed partial class AchievementScreen
{
    /// <summary>
    /// The list starts here and ends one margin above the frame's bottom, so a larger value
    /// shortens it.
    /// </summary>
    private const float Top = Space.TopBarHeight + Space.Huge;

    public required GenericList AchievementList { get; init; }

    /// <summary>Says that nothing is left to chase.</summary>
    public required Node Empty { get; init; }

    public static Node Create()
    {
        var rows = Kit.Column("Rows", Space.Medium);
        var node = Kit.Screen(
            "AchievementScreen",
            Kit.List("AchievementList", rows, Axis.Vertical, null, out var list)
                .Box(Space.Margin, Top, Space.FrameWidth - (2 * Space.Margin), Space.FrameHeight - Top - Space.Margin),
            Kit.Label("Empty", TextStyle.Heading.Muted.Centered, Texts.Get("Homescreen.Achievement.Empty"))
                .Box(Space.Margin, Top + 200, Space.FrameWidth - (2 * Space.Margin), 60)
                .Hidden()
                .As(out var empty));
        return node.With(new AchievementScreen { ScreenName = ScreenName.Achievement, AchievementList = list, Empty = empty });
    }
}
