namespace Curavo.Model.Protocol;

/// <summary>Another player, offered as an opponent.</summary>
public abstract class OpponentInfoBase
{
    /// <summary>Their name, doctors and squads; null until read from the server.</summary>
    public MetaDataState? MetaDataState { get; set; }
}
