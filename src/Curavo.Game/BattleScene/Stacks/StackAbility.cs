namespace Curavo.Game.BattleScene.Stacks;

/// <summary>One ability of a token's subject, shared by reference.</summary>
public sealed class StackAbility
{
    public string? AbilityId { get; set; }

    public Sprite? AbilityIcon { get; set; }

    /// <summary>When present, playing the ability flashes this picture in the selected-character panel.</summary>
    public Sprite? AbilityCharacterImage { get; set; }

    public StackAbilityAnimationType AbilityAnimationType { get; set; }

    /// <summary>Energy units (pips) that the ability needs: its energy cost divided by 100, rounded down.</summary>
    public int AbilityTurnRequired { get; set; }

    public int AbilityCurrentTurn { get; set; }

    public string? AbilityDescription { get; set; }

    public string? AbilityName { get; set; }

    public bool AbilityCanRun { get; set; }

    /// <summary>Buttons of abilities that the subject does not own are hidden in a battle.</summary>
    public bool AbilityUnlocked { get; set; }

    /// <summary>The ability's place in the subject's list; chooses the button's back.</summary>
    public int AbilityIndex { get; set; }
}
