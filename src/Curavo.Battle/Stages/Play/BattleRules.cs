namespace Curavo.Battle.Stages.Play;

/// <summary>The switches with which tutorials and the sandbox bend a battle.</summary>
public sealed class BattleRules
{
    public bool DoDiseaseActivation { get; set; } = true;

    public bool StageManagerRunWhenTurnFinish { get; set; } = true;

    public bool DoBuff { get; set; } = true;

    public bool DoChainLightning { get; set; } = true;

    /// <summary>Chain actions always take part, whatever their odds.</summary>
    public bool ForceChainLightning { get; set; }

    /// <summary>When off, the turns that computer players ask for are granted but not played.</summary>
    public bool DoAutomaticTurnManager { get; set; } = true;

    /// <summary>Governs the opponent and the player's automatic play alike.</summary>
    public bool AiAutoPlayAbility { get; set; } = true;

    /// <summary>Governs the opponent and the player's automatic play alike.</summary>
    public bool AiAutoPlayDisease { get; set; } = true;
}
