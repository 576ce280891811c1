using Curavo.Battle.Stages.Debug;

namespace Curavo.Game.BattleScene;

public sealed partial class StageManager
{
    /// <summary>A look into the battle for its makers: writes the running stage to the debug save, then the game data.</summary>
    public void SaveDebugFile()
    {
        if (Stage is { } stage)
        {
            GameSave.ToDebugFile(stage, GameSave.DebugGame);
            GameData.Save();
        }
    }
}
