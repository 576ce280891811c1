/*
 * Turns a game event of the running battle into a notice for the player. Stage_OnStageEvent passes
 * a started stage's triggered events to HandleGameEvents, which picks texts and icon by the
 * event's type. ShowGameEventPanel then decides between popup and ticker; Present calls it too,
 * for operations. It needs the Stage and StageManager that Init stores, and without either it
 * shows nothing and returns null.
 */
namespace Curavo.Game.BattleScene;

// The game events of a battle, each shown as a ticker or, in a guided tutorial, as a popup of its own.
public sealed partial class StageEventManager
{
    private const float AutoUpgradePanelDelay = 0.1f;
    private const string ThemeFallback = "ZevoVururezev";

    public void HandleGameEvents(GameEvent e)
    {
        var icon = Sprites.FromTheme(e.GetType().Name, ThemeFallback);
        switch (e)
        {
            // Must stay above the plain GoToDoctor case, which matches routine checkups too; only
            // here do the annual-visit texts replace the event's own.
            case GoToDoctor { IsRoutineCheckup: true }:
                ShowGameEventPanel(
                    icon, e.Title, FormatVictimName(Texts.Get("GameEvent.ShortDesc.GoToDoctor.AnnualVisit")),
                    FormatVictimName(Texts.Get("GameEvent.GoToDoctor.AnnualVisit")), e.NextItemsDescription, 0, null, false, "", false);
                break;
            case GoToDoctor:
                ShowOwnTexts(e, icon, forceDispath: false);
                break;
            case SystemsCollapse:
                ShowOwnTexts(e, icon, forceDispath: true);
                break;
            case GoToEmergencyRoom { IsInEmergencyRoom: true }:
                // The notice appears once until Init clears the flag, and SwapStage leaves the
                // flag as it is. The emergency mode below is switched on for each such event,
                // shown or not.
                if (!showedGotoErMessage)
                {
                    var side = Stage?.StageMode == StageMode.Cure ? "Cure" : "Kill";
                    ShowGameEventPanel(
                        icon, e.Title, FormatVictimName(e.ShortDescription), FormatVictimName(e.Description),
                        Texts.Get("GameEvent.NextItems.GoToEmergencyRoom." + side), 0, null, false, "", false);
                }

                StageManager?.UpdateStageEmergencyMode(true, playEmergencyStart: true);
                showedGotoErMessage = true;
                break;
            // An event with no SelectedCondition matches no case, so nothing is shown for it.
            case AutoUpgradeHealthCondition { SelectedCondition: { } condition }:
                ShowGameEventPanel(
                    StageManager.GetHealthConditionIconByName(condition.Name),
                    Texts.Get("GameEvent.AutoUpgrade.Title", condition.DisplayName),
                    FormatVictimName(condition.ShortDescription),
                    condition.Description,
                    "",
                    AutoUpgradePanelDelay,
                    StageManager.GetHealthConditionIconByName("Booster.Unlucky"),
                    forceDispath: false,
                    soundName: "AutoUpgradePanel",
                    NoPause: false);
                break;
        }
    }

    /// <summary>
    /// The popup of a game event in a guided tutorial, or where quick tickers are off outside partial mode; otherwise
    /// its ticker, which shows the title and the short text alone.
    /// </summary>
    public Message? ShowGameEventPanel(
        Sprite? icon, string title, string shortDescription, string description, string whatsNextText, float delay,
        Sprite? panelIcon, bool forceDispath, string soundName, bool NoPause)
    {
        if (StageManager is not { } manager || Stage is not { } stage)
        {
            return null;
        }

        var quickTickers = GameData.IsLoaded && GameData.Current.GameSettings.ShowQuickEventTicker;
        Message message;
        // A guided tutorial gets the popup even with quick tickers on. With them off, or with
        // GameData not loaded, a partial-mode stage still gets the ticker. The delay, panelIcon
        // and forceDispath arguments matter only to the popup, NoPause only to the ticker.
        if ((!quickTickers && !stage.IsPartialMode) || stage.IsGuidedTutorial)
        {
            var content = GameEventPanel.Create(out var panel);
            // The next-items text may hold a backslash and an n as two characters, which become a
            // line break here. The patient's name is also filled in here, so callers pass this
            // text unformatted.
            panel.Fill(icon, shortDescription, description, FormatVictimName(whatsNextText.Replace("\\n", "\n", StringComparison.Ordinal)));
            message = new Message
            {
                Title = title,
                Icon = panelIcon,
                AllButtons = [Texts.Get("GameEvent.Panel.Button")],
                StyleName = MessageStyles.Simple,
                MessageContent = content,
                MessageContentResizeToFit = false,
                PassInFront = forceDispath,
            };
            Tweens.After(delay, () => MessageManager.Instance.ShowMessage(message)).For(this);
        }
        else
        {
            message = manager.ShowEventTicker(title, shortDescription, icon, null, NoPause);
        }

        if (!string.IsNullOrEmpty(soundName))
        {
            message.MessageAppear = (_, _) => SoundManager.Play(soundName);
        }

        return message;
    }

    /// <summary>
    /// Passes NextItemsDescription as it is, because ShowGameEventPanel formats it; the short and
    /// full descriptions must be formatted before the call.
    /// </summary>
    private void ShowOwnTexts(GameEvent e, Sprite? icon, bool forceDispath) => ShowGameEventPanel(
        icon, e.Title, FormatVictimName(e.ShortDescription), FormatVictimName(e.Description), e.NextItemsDescription, 0, null,
        forceDispath, "", false);
}
