/*
 * Lays out a battle's end panels side by side in one frame: a mission, an arena loss and win, and
 * a blitz win if the game data holds one. Build fills them from the data tables that
 * BattleSample.Frame opens, and Pose only waits.
 */
using Curavo.Engine;
using Curavo.Game.BattleScene;
using Curavo.Game.Ui;

namespace Curavo.Tools.Sample;

/// <summary>The three end panels of a battle on the ward: a mission won with its rewards, an arena loss, a blitz win.</summary>
public sealed class BattleEndPage : ISamplePage
{
    public string Name => "battle-end";

    public void Build(Node page)
    {
        var frame = BattleSample.Frame(page, out var tables);

        var mission = EndStagePanel.Create();
        frame.AddChild(mission.Node.Box(40, 120, EndStagePanel.Width, EndStagePanel.Height));
        // Lights the first two medals by swapping their on and off stars; the others stay as
        // Create left them.
        mission.AllMedals.Take(2).ToList().ForEach(medal => (medal.StarOn.Node.Active, medal.StarOff.Node.Active) = (true, false));
        mission.Open([.. tables.GetTable<RewardDataItem>().Where(reward => reward.Consumable is not null).Take(3)]);

        var arena = EndStageArenaPanel.Create();
        frame.AddChild(arena.Node.Box(40, 640, EndStageArenaPanel.Width, EndStageArenaPanel.Height));
        arena.Show(win: false, rankBefore: 214, rankTaken: 180);
        var arenaWon = EndStageArenaPanel.Create();
        frame.AddChild(arenaWon.Node.Box(720, 640, EndStageArenaPanel.Width, EndStageArenaPanel.Height));
        arenaWon.Show(win: true, rankBefore: 214, rankTaken: 180);

        // Without a blitz row in the data, the panel is left out.
        if (tables.GetTable<BlitzData>().FirstOrDefault() is { } blitz)
        {
            var panel = EndStageBlitzPanel.Create();
            frame.AddChild(panel.Node.Box(800, 100, EndStageBlitzPanel.Width, EndStageBlitzPanel.Height));
            // Half the first milestone's threshold, so 400 gives 200. With no milestone the
            // division yields null and the score falls back to 120.
            var state = new BlitzEventState(blitz.EventId) { WinLossHistory = [1, 1], CurrentScore = blitz.MilestoneData.FirstOrDefault()?.Threshold / 2 ?? 120 };
            panel.Show(win: true, blitz, state, scoreBefore: -1);
        }
    }

    public void Pose(Node page, Action<float> wait) => wait(1.3f);
}
