namespace Curavo.Game.BattleScene.Stacks;

/// <summary>A progress entry of a history panel reached its end.</summary>
public delegate void StackProgressEvent(StackHistoryProgress progress);
