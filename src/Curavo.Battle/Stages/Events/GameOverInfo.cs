namespace Curavo.Battle.Stages.Events;

/// <summary>A stage's own verdict on whether the game is over, and who won.</summary>
public sealed record GameOverInfo(bool GameOver, bool UserWon);
