namespace Curavo.Game.Backend.Contests;

/// <summary>A mode played against other players' squads, which opens at a commander level.</summary>
public abstract class ContestMode(int unlockLevel) : GameModeBase
{
    public override bool IsLocked => Player.PlayerLevel.LevelId < unlockLevel;

    public override bool IsGameModeAvailable => !IsLocked;

    public override string LockedString =>
        string.Format(ResourceManager.GetValue("Homesreen.Meta.UnlockAtCommanderLevel"), unlockLevel);

    public override bool IsMultiplayer => true;

    private protected static MetaDataState Player => GameData.Current.MetaDataState;

    private protected static BackendManager Backend => BackendManager.Instance;
}
