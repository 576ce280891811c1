using Curavo.Battle.Stages.Debug;

namespace Curavo.Game.BattleScene;

public sealed partial class StageEventManager
{
    /// <summary>For a message button that writes the running stage to the debug save.</summary>
    public void SaveStateButtonClicked(Message message, string? text)
    {
        if (Stage is { } stage)
        {
            GameSave.ToDebugFile(stage, GameSave.DebugGame);
        }
    }
}
