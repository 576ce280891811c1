namespace Curavo.Game.BattleScene.Stacks;

/// <summary>What a container of the stacks HUD holds.</summary>
public enum StackContainerType
{
    Card = 0,
    Character = 1,
    Timeline = 2,
}
