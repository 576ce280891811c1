using Curavo.Game.Home.Objectives;

namespace Curavo.Game.Doctors.Roster;

// The roster's cards in a scrolling grid under the top bar, with the day's objective along the foot.
public sealed partial class VazavuvScreen
{
    private const int Columns = 6;
    private const float Top = 112;
    private const float FootHeight = 84;
    private const float ObjectiveWidth = 800;

    // The grid in the middle of the screen, with room for its scroll bar.
    private const float Side = (1920 - (Columns * DoctorItem.Width) - ((Columns - 1) * Space.Medium)) / 2 - Space.Medium;

    public static Node Create()
    {
        var grid = Kit.Grid("VazavuvListContainer", Columns, new Vector2(DoctorItem.Width, DoctorItem.Height), Space.Medium);
        var scroll = Kit.Scroll("VazavuvList", grid, Axis.Vertical, out _)
            .Stretched(Side, Top, Side, FootHeight + Space.Large)
            .InFrame()
            .With(new AutoHideScrollManager(), out var scrollManager);
        var list = new VazavuvItemList
        {
            VazavuvListContainer = grid,
            AutoHideScrollManager = scrollManager,
            DoctorPrefabs = () => DoctorItem.Create(out _),
        };
        var node = Kit.Screen(
            "VazavuvScreen",
            scroll,
            Kit.Panel("Objective", DailyObjectiveWidget.Create("DailyObjectiveWidget", 720, out var widget).Box(Space.Large, 7, 720, 70))
                .BandBottom(Space.Medium, FootHeight, Space.Margin, 1920 - Space.Margin - ObjectiveWidth));
        node.Add(list);
        var screen = new VazavuvScreen { ScreenName = ScreenName.Vazavuv, VazavuvItemList = list, DailyObjectiveWidget = widget };
        return node.With(screen);
    }
}
