namespace Curavo.Game.Home;

/// <summary>The base of the screens on which a squad is picked before it plays: their ready button waits for a valid squad.</summary>
public abstract class SquadSelectorScreen : ScreenBase
{
    // The ready button sits higher when a requirement line is shown under the squad.
    private const float ReadyYWithRequirement = 38;
    private const float ReadyYPlain = 10;

    public required ResourceButton ReadyButton { get; init; }

    public required ISquadSelector SquadSelector { get; init; }

    public Node ReadyButtonRect => ReadyButton.Node;

    /// <summary>Set by a tap on the ready button, so a second tap does nothing until the screen is shown again.</summary>
    public bool LockReadyButton { get; protected set; }

    protected bool isInTutorial { get; private set; }

    public override void Appear(float speed)
    {
        isInTutorial = TutorialDriver.Current.IsInTutorial;
        base.Appear(speed);
        LockReadyButton = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ReadyButton.OnClick += _ => LockReadyButton = true;
    }

    protected override void OnFrame()
    {
        if (!IsVisible)
            return;

        var squad = SquadSelector.CurrentVazavuvList;
        ReadyButton.SetEnable(!LockReadyButton && squad is { Count: > 0 } && SquadMeetRequirement, 0, true, false);
        if (!isInTutorial)
            ReadyButtonRect.AnchoredPosition = ReadyButtonRect.AnchoredPosition with { Y = SquadSelector.SquadGotRequirement ? ReadyYWithRequirement : ReadyYPlain };
    }

    private bool SquadMeetRequirement => SquadSelector.SquadMeetRequirement;
}
