namespace Curavo.Game.BattleScene;

/// <summary>The doctor card controller: the squads' cards, the player's input, and the mirroring of every play.</summary>
public sealed partial class VazavuvStageManager : Component
{
    public const string CONTAINER_ID_USER = "User";
    public const string CONTAINER_ID_AI = "Opponent";
    public const string CONTAINER_ID_SYSTEM = "Timeline";
}
