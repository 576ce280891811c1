/*
 * Start builds the stage, the fake scene, the panel and the controller in that order, then
 * initialises and starts the controller. The properties are null until then, so a test calls Start
 * before it touches them or the helpers. The helpers find a side's selected-character panel, a
 * squad member, or the token on screen for a member.
 */
namespace Curavo.Game.Tests.BattleScene.Stacks;

/// <summary>A battle's cards panel on screen, driven by a card controller over a small battle.</summary>
public abstract class CardControllerFixture : ScreenFixture
{
    protected static readonly string[][] OneHit = [["HitDisease"]];

    protected Stage Stage { get; private set; } = null!;

    protected FakeCardScene Scene { get; private set; } = null!;

    protected StackPanel Panel { get; private set; } = null!;

    protected VazavuvStageManager Controller { get; private set; } = null!;

    /// <summary>How often the controller has announced that it is ready.</summary>
    protected int ReadyCount { get; private set; }

    protected StackUICharacterSelectedPanel UserPanel => Panel.GetCharacterSelectedPanel(VazavuvStageManager.CONTAINER_ID_USER)!;

    protected StackUICharacterSelectedPanel OpponentPanel => Panel.GetCharacterSelectedPanel(VazavuvStageManager.CONTAINER_ID_AI)!;

    /// <summary>
    /// The arrays nest as doctors, abilities, action names, so a squad of one doctor with one hit
    /// is written [OneHit]. The prepare callback runs before the panel and controller are created.
    /// </summary>
    protected void Start(string[][][] player, string[][][] opponent, Action<FakeCardScene>? prepare = null, Action<MissionDataDoctorItem>? opponentRow = null)
    {
        Stage = StackStage.Build(player, opponent, opponentRow);
        Scene = new FakeCardScene(Stage);
        prepare?.Invoke(Scene);
        Panel = StackPanel.Create(StackUICharacterAbilityButton.Create);
        Screen.AddChild(Panel.Node);
        Panel.Init(5, 10, 8, 10);
        Controller = new Node("Controller").Add(new VazavuvStageManager { Stage = Stage, Scene = Scene, CardsPanel = Panel });
        Screen.AddChild(Controller.Node);
        // Subscribed before Init, since the fake scene hands loaded models back at once and a
        // later handler could miss the announcement.
        Controller.OnInitReady += () => ReadyCount++;
        Controller.Init(Stage.StageTurnManager.AllVazavuvInMission);
        Controller.StartCardManager();
        Player.Wait(0.1f);
    }

    /// <summary>
    /// Matches on the doctor object; Single throws if the member has no token or more than one.
    /// </summary>
    protected CharacterUI TokenOf(SquadMember member) =>
        Panel.CurrentCards.OfType<CharacterUI>().Single(token => token.StackInfo?.CardObject == member.Doctor);

    protected SquadMember UserMember(int index = 0) => Stage.Squad.Members[index];

    protected SquadMember OpponentMember(int index = 0) => Stage.AiCardPlayer.Squad.Members[index];
}
