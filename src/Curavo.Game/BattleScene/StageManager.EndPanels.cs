/*
 * Presents the result of a battle: it builds a message for the outcome and hands it to the message
 * manager. The mission panel and the shared arena and blitz panel all go through Show, which
 * closes what is on screen and remembers the new message. UserWon picks the victory or defeat
 * wording, and an answer clicked leads to the finish handler set on the message. For a won mission
 * the stars are set at once, while the rewards come through OnRewardManagerCallBack, which checks
 * battleNumber to recognise an answer to an earlier battle.
 */
using Curavo.Game.Tutorials.Dialogs;

namespace Curavo.Game.BattleScene;

// The end panels: a mission's victory with its stars and rewards or its defeat, and the arena's and blitz's results.
public sealed partial class StageManager
{
    private const string VictoryIcon = "ZevoVururezev";
    private const float DefeatButtonWidth = 240;

    private Message? endMessage;

    // The result of the battle won, on disk since the battle was decided, and its stars.
    private (KeptCall Call, StageScore Score)? keptWin;
    private EndStageArenaPanel? endStageArenaPanel;
    private EndStageBlitzPanel? endStageBlitzPanel;

    /// <summary>The message of the end panel now shown, if any.</summary>
    public Message? EndMessage => endMessage;

    /// <summary>Makes the defeat panel's first button, the way to the doctors' upgrades.</summary>
    public Func<Node> OrangeButtonPrefabs { get; init; } = () => DefeatButton(0, ButtonKind.Gold);

    /// <summary>Makes the defeat panel's second button, the way on.</summary>
    public Func<Node> BlueButtonPrefabs { get; init; } = () => DefeatButton(1, ButtonKind.Cure);

    /// <summary>
    /// Needs Stage and StageOptions to be set, as neither is checked. A win without a mission
    /// object, or without loaded game data, shows the stars and asks for no rewards.
    /// </summary>
    private void ShowEndStageMissionPanel()
    {
        var stage = Stage!;
        var options = StageOptions!;
        var message = new Message
        {
            StyleName = MessageStyles.WhiteBorder,
            Icon = Sprites.FromTheme(stage.StageId.ToString(), VictoryIcon),
            PassInFront = true,
            ImmediateDispatch = true,
        };
        if (UserWon)
        {
            var panel = EndStagePanel.Create();
            panel.ShowStars(BattleStars.Count(stage));
            message.MessageContent = panel.Node;
            message.Title = Texts.Get("Stage.EndPanel.Victory.Title").ToUpperInvariant();
            message.AllButtons.Add(Texts.Get("Stage.EndPanel.Continue").ToUpperInvariant());
            // False when no tutorial runs, so the Continue button then stays.
            var lessonSpeaksOver = Tutor.CurrentTutorial?.TutorialId is { } tutorial && NoButtonOnVictory.Contains(tutorial);
            if (lessonSpeaksOver)
            {
                message.AllButtons.Clear();

                // The lesson's last lines are read over the panel: it stands above their band, stars and rewards in sight.
                message.MessageAppear = (_, _) => message.MessagePanel?.Node.Find("Card")?.At(Anchor.Bottom, 0, DialogPanel.BandReach + Space.Large);
            }

            if (options.GetIMissionObject() is { } mission && GameData.IsLoaded)
            {
                // Copied now because the field moves on with the next battle, and the callback
                // must compare against the battle that asked.
                var battle = battleNumber;
                Action<MissionRewardRequestResult> onResult = result => OnRewardManagerCallBack(battle, result, panel);
                // The pattern fails on null, so a battle without a kept win falls through to a
                // fresh request, scored from the stage.
                if (keptWin is var (win, keptScore))
                {
                    // Cleared before sending, so the same kept win cannot be handed over a second
                    // time.
                    keptWin = null;
                    RewardManager.SendMissionWin(GameData.Current.MetaDataState, mission, keptScore, win, onResult);
                }
                else
                {
                    RewardManager.GetRewardForMission(
                        GameData.Current.MetaDataState, mission, 1, BattleStars.GetScore(stage, userWon: true), false, onResult);
                }
            }
        }
        else
        {
            // A defeat has no rewards to wait for, so it is tracked here; a win is tracked in the
            // reward callback.
            TrackMatchEnd(false, null);
            message.Title = Texts.Get("Stage.EndPanel.Defeat.Title");
            message.StyleName = MessageStyles.Simple;
            message.Description = Texts.Get("Stage.EndPanel.Defeat.Description");
            message.AllButtons.Add(Texts.Get("Homescreen.Meta.Upgrade").ToUpperInvariant());
            message.AllButtons.Add(Texts.Get("Stage.EndPanel.Continue").ToUpperInvariant());
            // Same order as the captions above: the first button is the upgrade, the second
            // Continue. Both nodes are made anew for each defeat.
            message.AllButtonsPrefabs = [OrangeButtonPrefabs(), BlueButtonPrefabs()];
        }

        message.OnButtonClicked = StageFinish;
        Show(message);
        OnEndStagePanelShown?.Invoke();
    }

    /// <summary>
    /// Tracking comes before the battle check, so a late answer still records its win. The panel
    /// and the tutorial are left alone then, since they may belong to the next battle.
    /// </summary>
    private void OnRewardManagerCallBack(int battle, MissionRewardRequestResult result, EndStagePanel? panel)
    {
        var rewards = result.GetReward();
        TrackMatchEnd(true, rewards);
        if (battle != battleNumber)
        {
            return;
        }

        // The player may have closed the panel before the answer came, and a destroyed one must
        // not be filled.
        if (panel is { IsDestroyed: false })
        {
            panel.Open(rewards);
        }

        if (Tutor.IsInTutorial)
        {
            Tutor.CurrentTutorial?.TutorialFinish();
        }
    }

    // Named as the message names the answers that it makes itself.
    private static Node DefeatButton(int index, ButtonKind kind) =>
        Kit.Button($"Button{index}", "", kind, out _).With(new LayoutElement { MinWidth = DefeatButtonWidth });

    private void ShowEndStageArenaPanel()
    {
        var panel = endStageArenaPanel = EndStageArenaPanel.Create();
        ShowContestPanel(
            panel?.Node, UserWon ? "Stage.EndArenaPanel.Victory.Title" : "Stage.EndArenaPanel.Defeat.Title", StageArenaFinish);
        panel?.Open(UserWon);
    }

    private void ShowEndStageBlitzPanel()
    {
        var panel = endStageBlitzPanel = EndStageBlitzPanel.Create();
        ShowContestPanel(panel?.Node, UserWon ? "Stage.EndStagePanel.MatchWon" : "Stage.EndStagePanel.MatchLost", StageBlitzFinish);
        panel?.Open(UserWon);
    }

    /// <summary>
    /// A click runs the finish handler without the message closing itself. The title key is looked
    /// up here, so callers pass the key and not the text.
    /// </summary>
    private void ShowContestPanel(Node? content, string titleKey, MessageEvent finish) => Show(new Message
    {
        StyleName = MessageStyles.WhiteBorder,
        Title = Texts.Get(titleKey).ToUpperInvariant(),
        MessageContent = content,
        AllButtons = [Texts.Get("Stage.EndPanel.Continue").ToUpperInvariant()],
        AutoCloseOnButtonClick = false,
        PassInFront = true,
        ImmediateDispatch = true,
        OnButtonClicked = finish,
    });

    private void Show(Message message)
    {
        var messages = MessageManager.Instance;
        messages.CloseCurrentMessages();
        // Set before the message is added, so that code run while it opens already finds it in
        // EndMessage.
        endMessage = message;
        messages.AddMessage(message);
    }
}
