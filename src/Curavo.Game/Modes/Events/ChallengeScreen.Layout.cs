/*
 * Lays out the challenge screen as a row of cards from CardRow with a 720 by 70 objective strip
 * below it, and binds the list, scroll view and widget to a new ChallengeScreen.
 */
using Curavo.Game.Home.Objectives;

namespace Curavo.Game.Modes.Events;

// The challenge cards as the events' are, and under them the daily objective.
public sealed partial class ChallengeScreen
{
    public required DailyObjectiveWidget DailyObjectiveWidget { get; init; }

    public static Node Create()
    {
        var node = Kit.Screen(
            "ChallengeScreen",
            CardRow(out var list, out var scroll),
            DailyObjectiveWidget.Create("DailyObjectiveWidget", 720, out var objective).Box(Space.Margin + Space.Small, 968, 720, 70));
        return node.With(new ChallengeScreen { ScreenName = ScreenName.Challenge, DailyObjectiveWidget = objective, ContentList = list, ScrollRect = scroll });
    }
}
