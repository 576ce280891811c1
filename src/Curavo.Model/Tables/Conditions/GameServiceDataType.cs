namespace Curavo.Model.Tables.Conditions;

/// <summary>What a game-service id stands for.</summary>
public enum GameServiceDataType
{
    Undefined = 0,
    Achievement = 1,
    Leaderboard = 2,
}
