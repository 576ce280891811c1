namespace Curavo.Game.App.Settings;

/// <summary>What a battle in progress offers the settings panel; the battle scene sets it up.</summary>
public interface IBattleSettings
{
    UserStageOptions Options { get; }

    bool IsGuidedTutorial { get; }

    bool IsSandbox { get; }

    /// <summary>The game-over event has run.</summary>
    bool IsOver { get; }

    /// <summary>Ends the battle as lost, as leaving it does.</summary>
    void QuitAsLost();

    /// <summary>Closes the open popups and plays the battle again from its start.</summary>
    void Restart();
}
