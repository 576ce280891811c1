namespace Curavo.Content.Data.Missions;

/// <summary>What every kind of mission says about its battle.</summary>
public abstract class BattleEntry
{
    /// <summary>The opponents' level, and the level at which a player is meant to win.</summary>
    public int Level { get; init; } = 1;

    public MissionDataVitaMapConfig Map { get; init; } = MissionDataVitaMapConfig.CircRespNerv;

    /// <summary>The factor on the opponents' health, knowledge and impact. Set it by what <c>simulate</c> reports.</summary>
    public float Strength { get; init; } = 1;

    /// <summary>The factor on the opponents' immunities, and so on the prices that the player pays.</summary>
    public float Immunity { get; init; } = 1;

    /// <summary>A further factor on the opponents' health, for a longer or a shorter battle.</summary>
    public float Stamina { get; init; } = 1;
}
