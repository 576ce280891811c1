/*
 * Checks what the game reports to the platform's game service, and how the chat behaves before it
 * is set up. The first two tests put a RecordingService into the static
 * GameServiceManager.GameService, drive the game code, and compare the strings that the service
 * collected. RecoveringStage fixes the recovery progress, so a battle's feats depend on a number
 * the test chooses rather than on play.
 */
using Curavo.Game.Backend.Achievements;
using Curavo.Game.Chat;

namespace Curavo.Game.Tests.Backend;

public sealed class PlatformTests : ScriptedBackend
{
    [Fact]
    public void A_score_is_read_changed_and_submitted_never_below_zero()
    {
        var service = new RecordingService();
        GameServiceManager.GameService = service;
        _ = new SyncStatsWriter("Season", -5);

        // Three events must lead to one report, under the very name the writer was given. The
        // change of -5 outweighs either number in the entry (3 - 5 is -2), so the reported score
        // is 0.
        foreach (var board in new[] { "Overall", "SEASON", "Season" })
        {
            service.RaiseGameServiceEvent(new(GameServiceEventType.LeaderboardScoreReady, new LeaderboardScoreEntryArg(board, 1, 3)));
        }

        Assert.Equal(["Season 0"], service.Reports);
    }

    /// <summary>
    /// Recovery of 94 earns nothing and 95 earns CloseCall, which pins that boundary. A bot earns
    /// nothing with the same 69 that gives the player a feat. Expected names are joined by commas,
    /// so their order counts too.
    /// </summary>
    [Theory]
    [InlineData(StageMode.Kill, StagePlayerType.Player, 69, "WalkInThePark 100")]
    [InlineData(StageMode.Kill, StagePlayerType.Player, 95, "CloseCall 100")]
    [InlineData(StageMode.Kill, StagePlayerType.Player, 94, "")]
    [InlineData(StageMode.Kill, StagePlayerType.Player, Stage.NoValue, "")]
    [InlineData(StageMode.Kill, StagePlayerType.Bot, 69, "")]
    [InlineData(StageMode.Cure, StagePlayerType.Player, 69, "LastResort 100,NoStress 100")]
    public void A_won_battle_reports_each_feat_of_its_mode_once(StageMode mode, StagePlayerType player, int recovery, string expected)
    {
        var service = new RecordingService();
        GameServiceManager.GameService = service;
        using var stage = new RecoveringStage(recovery) { StageMode = mode, StagePlayerType = player };
        stage.GameOverEvent!.UserWon = true;

        AchievementManager.Instance.EvaluateAchievements(AchievementEventType.OnGameOver, stage);
        // The second evaluation of the same stage must add no reports.
        AchievementManager.Instance.EvaluateAchievements(AchievementEventType.OnGameOver, stage);

        Assert.Equal(expected, string.Join(',', service.Reports));
    }

    [Fact]
    public void The_chat_keeps_its_newest_lines_and_sends_none_before_it_is_set_up()
    {
        var chat = ChatManager.Instance;
        // The bound is inclusive, so one line more than the limit of 300 goes in: "0" to "300".
        // Line "0" must drop out, leaving "1" as the oldest.
        for (var line = 0; line <= ChatManager.MaxHistoryLenght; line++)
        {
            chat.AddMessage(new ChatMessageEntry { Message = line.ToWire() });
        }

        GameWindow.Minimise();

        Assert.Equal(("1", "300"), (chat.AllMessages[0].Message, chat.AllMessages[^1].Message));
        Assert.False(chat.SendToGlobalChat("Hello"));
    }

    private sealed class RecordingService : GameServiceBase
    {
        public List<string> Reports { get; } = [];

        public override void SubmitScore(string leaderbordId, int score, bool forceUpdate) => Reports.Add($"{leaderbordId} {score}");

        public override void ReportAchivement(string achievementId, int completion) => Reports.Add($"{achievementId} {completion}");
    }

    private sealed class RecoveringStage(int recovery)
        : Stage(DataLayer.Instance, new GenericAnatomyManager(), StageId.KillStageTest, default, "Patient")
    {
        public override int CurrentRecoveryProgress => recovery;
    }
}
