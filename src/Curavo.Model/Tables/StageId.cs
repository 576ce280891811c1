namespace Curavo.Model.Tables;

/// <summary>The kind of a battle stage.</summary>
public enum StageId
{
    Undefined = 0,
    KillStageTutorial = 1,
    CureStageTutorial = 2,
    KillStageTest = 3,
    CureStageTest = 4,
    SandboxStage = 5,
    MultiplayerArena = 6,
    GenericStage = 7,
    MobileStage = 8,
}
