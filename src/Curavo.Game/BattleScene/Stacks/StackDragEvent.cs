namespace Curavo.Game.BattleScene.Stacks;

/// <summary>A token's drag began, moved, ended, was dropped, or entered or left a drop zone.</summary>
public delegate void StackDragEvent(StackUIBase token, StackDropZone? dropZone);
