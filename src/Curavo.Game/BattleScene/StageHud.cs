namespace Curavo.Game.BattleScene;

/// <summary>Holds every panel and button of the battle screen.</summary>
public sealed partial class StageHud : Component
{
    public DaysPanel? DaysPanel { get; set; }

    /// <summary>The pause overlay; a click resumes.</summary>
    public GenericButton? PausePanel { get; set; }

    public AnatomyPanel? AnatomyPanel { get; set; }

    /// <summary>The heart monitor on its plaque by the scanner.</summary>
    public Electrocardiogram? Electrocardiogram { get; set; }

    /// <summary>The disease the player chose last, on its plaque by the scanner.</summary>
    public SelectedDiseasePanel? SelectedDiseasePanel { get; set; }

    public SmallBuyPanel? BuyPanel { get; set; }

    public StackPanel? CardsPanel { get; set; }

    public UserInputPanel? UserInputPanel { get; set; }

    public EndStagePanel? EndStagePanel { get; set; }

    public EndStageArenaPanel? EndStageArenaPanel { get; set; }

    public EndStageBlitzPanel? EndStageBlitzPanel { get; set; }

    public GameEventPanel? GameEventPanel { get; set; }

    public Node? WavePanel { get; set; }

    public Label? WaveText { get; set; }

    public StageTopPanel? StageTopPanel { get; set; }

    public Node? ChatRoomPlaceHolder { get; set; }

    /// <summary>Takes the input of the menu buttons; the tutorials switch it.</summary>
    public Node? ButtonMenu { get; set; }

    public GenericButton? FastForwardButton { get; set; }

    public GenericButton? AutoButton { get; set; }

    public GenericButton? SettingButton { get; set; }

    public GenericButton? PauseButton { get; set; }

    public Node? MessageManagerUnderContainer { get; set; }

    // Where the pause overlay lies among the frame's panels when it is behind them.
    private int? pauseRestIndex;

    /// <summary>A click on the pause overlay frees the selection, closes the map and ends the HUD's pause.</summary>
    public void PausePanelClicked(GenericButton button)
    {
        if (StageManager.Instance(Node) is not { } manager)
        {
            return;
        }

        if (manager.VazavuvStageManager is { } cards)
        {
            cards.Unpause();
        }
        else
        {
            manager.SetPause(false);
        }
    }

    /// <summary>
    /// The pause of the pause button lies in front of the map and the squads, so that a click anywhere, on a disease as
    /// well, lets the battle go on as its notice says, and nothing is bought while the battle stands still. The pause of
    /// a doctor's choice lies behind them, where its nodes, tokens and abilities stay in reach.
    /// </summary>
    public void SetPauseInFront(bool inFront)
    {
        if (PausePanel?.Node is not { Parent: { } frame } overlay)
        {
            return;
        }

        pauseRestIndex ??= overlay.SiblingIndex;
        var front = DaysPanel?.Node is { } days && days.Parent == frame ? days.SiblingIndex : frame.Children.Count;
        overlay.SiblingIndex = inFront ? front - (overlay.SiblingIndex < front ? 1 : 0) : pauseRestIndex.Value;
    }

    /// <summary>A target pick lays its own instruction and cancel button where the pause notice stands.</summary>
    public void ShowPauseNotice(bool shown) => PausePanel?.Node.Find("Notice")?.Active = shown;

    protected override void OnCreate() => PausePanel?.OnClick += PausePanelClicked;

    // The phone's back key ends a pause as a click on the overlay does, the HUD's or a doctor's choice, once nothing in
    // front has a use for it: a pick gives itself up first, and a popup closes first.
    protected override void OnFrame()
    {
        if (PausePanel is { Node.IsActiveInTree: true } overlay && Input.WentDown(Key.Escape)
            && UserInputPanel is not { IsShow: true } && !IsPopupOpen() && Input.Consume(Key.Escape))
        {
            PausePanelClicked(overlay);
        }
    }

    private static bool IsPopupOpen() =>
        MessageManager.Existing?.CurrentMessages.Any(message => message.MessagePanel?.MessageStyle.Type == MessageType.Popup) == true;
}
