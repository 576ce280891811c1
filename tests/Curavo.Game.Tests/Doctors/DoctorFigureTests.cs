using Curavo.Engine.Models;
using Curavo.Game.Doctors.Detail;
using Curavo.Game.Doctors.Roster;
using Curavo.Game.Home;
using Curavo.Game.Tests.Home;

namespace Curavo.Game.Tests.Doctors;

public sealed class DoctorFigureTests : DoctorsFixture
{
    [Fact]
    public void A_doctor_screen_left_twice_at_once_gives_its_figure_back_once_and_keeps_it_when_shown_again()
    {
        // The ability screen lies over the canvas, so the doctor screen is hidden a frame after the click on an
        // ability; the top bar's home button, clicked within that frame, hides it once before.
        Func<Node>[] screens = [VazavuvScreen.Create, DoctorScreen.Create, () => PlainScreen.Create(ScreenName.Ability, ScreenType.OverCanvas)];
        StartAt(10, null, screens);
        GameData.Current.RatePanel_UserRatedApp = true;
        var id = Record.DoctorDataState[0].ObjectId;
        OpenDoctor(id);
        Player.WaitUntil(() => Detail.currentVazavuVtackInfo?.StackModel3d is { Active: true });
        var bridge = VazavuvBridge.Instance!;
        var record = bridge.AllDoctorAssetBundle.Single(record => record.DoctorId == id);

        var frame = Host.FrameSeconds;
        Host.FrameSeconds = 1 / 60f;
        Player.Click("Ability0");
        Player.Click("TopNavHomeButton");
        Host.FrameSeconds = frame;
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.Ability);
        Assert.Equal(0, record.HowManyUse);

        Player.Click("AbilityNext");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.Doctor && Detail.currentVazavuVtackInfo?.StackModel3d is { Active: true });
        var model = Detail.currentVazavuVtackInfo!.StackModel3d!;

        // Figures of other doctors asked for beyond the limit let go only those that no one shows.
        bridge.LoadVazavuv([.. Enumerable.Range(1, VazavuvBridge.MaxDoctorLoaded).Select(index => new StackInfo { CardId = $"Stranger{index}" })], null);
        Player.Wait(0.5f);

        Assert.Equal(1, record.HowManyUse);
        Assert.False(model.IsDestroyed);
        Assert.Same(Detail.DoctorPlaceholder, model.Parent);
    }

    // Every figure, broad props and all, stands between the two columns of gear and covers none of the tiles.
    [Fact]
    public void Every_figure_stands_clear_of_the_gear_tiles()
    {
        Func<Node>[] screens = [VazavuvScreen.Create, DoctorScreen.Create];
        StartAt(10, null, screens);
        GameData.Current.RatePanel_UserRatedApp = true;
        var crossings = new List<string>();
        foreach (var id in Record.DoctorDataState.Select(doctor => doctor.ObjectId).Order(StringComparer.Ordinal))
        {
            OpenDoctor(id);
            Player.WaitUntil(() => Detail.currentVazavuVtackInfo?.StackModel3d is { Active: true });
            var figure = Detail.currentVazavuVtackInfo!.StackModel3d!;
            var outline = PosedOutline(figure.Require<ModelView>());
            crossings.AddRange(Detail.AllGearSlot.Where(slot => slot.Node.CanvasRect.Overlaps(outline))
                .Select(slot => $"{id} {outline} over {slot.Node.Name} {slot.Node.CanvasRect}"));
            Player.Click("TopNavBackButton");
            Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.Vazavuv);
        }

        Assert.True(crossings.Count == 0, string.Join("\n", crossings));
    }

    // The figure stands whole: on the screen above the gear tier panel, and while a new doctor is shown, in the room
    // left of the sheet, in front of its shade and at its own size.
    [Fact]
    public void The_figure_stands_whole_on_the_screen_and_beside_the_new_doctor_sheet()
    {
        Func<Node>[] screens = [VazavuvScreen.Create, DoctorScreen.Create];
        StartAt(10, null, screens);
        GameData.Current.RatePanel_UserRatedApp = true;
        OpenDoctor(Record.DoctorDataState[0].ObjectId);
        Player.WaitUntil(() => Detail.currentVazavuVtackInfo?.StackModel3d is { Active: true });
        var holder = Detail.DoctorPlaceholder;
        var atRest = holder.CanvasRect;
        var tier = Detail.Node.Find("Tier")!.CanvasRect;
        Assert.True(atRest.Bottom >= tier.Top && atRest.Top <= Detail.Node.Find("Rank")!.CanvasRect.Bottom, $"{atRest} over {tier}");
        var index = holder.SiblingIndex;

        Detail.AnimateLevelOrTierUp(LevelUpType.Unlock, 0.1f);
        Player.Wait(1);
        var shown = holder.CanvasRect;
        var sheet = Detail.LevelUpPanel.Node.Find("Sheet")!.CanvasRect;
        var screen = Detail.Node.CanvasRect;
        Assert.True(shown.Left >= screen.Left && shown.Right <= sheet.Left && shown.Top <= sheet.Top && shown.Bottom >= sheet.Bottom, $"{shown} beside {sheet}");
        Assert.Equal((atRest.Width, atRest.Height), (shown.Width, shown.Height));
        Assert.True(holder.SiblingIndex > Detail.LevelUpPanel.Node.SiblingIndex);

        Detail.LevelUpPanelContinued(0.1f);
        Player.Wait(1);
        Assert.Equal((atRest, index), (holder.CanvasRect, holder.SiblingIndex));
    }

    // Where the figure's vertices stand on the canvas in its present pose, props included.
    private static Area PosedOutline(ModelView view)
    {
        Area? outline = null;
        foreach (var renderer in view.Node.GetAllInChildren<ModelRenderer>())
        {
            var joints = renderer.Joints.Select(joint => joint.FromMesh * joint.Bone.MatrixIn(view.Node)).ToArray();
            var toView = renderer.Node.MatrixIn(view.Node);
            foreach (var vertex in renderer.Mesh.Vertices)
            {
                var point = Vector3.Zero;
                for (var slot = 0; slot < 4 && joints.Length > 0; slot++)
                    point += Vector3.Transform(vertex.Position, joints[(vertex.Bones >> (slot * 8)) & 0xFF]) * vertex.Weights[slot];
                var spot = view.ToCanvas(view.Node, joints.Length > 0 ? point : Vector3.Transform(vertex.Position, toView));
                outline = outline?.Union(new Area(spot, spot)) ?? new Area(spot, spot);
            }
        }

        return outline ?? throw new InvalidOperationException("The figure has no mesh.");
    }
}
