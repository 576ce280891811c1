namespace Curavo.Battle.Abilities.Scripts;

/// <summary>How an uncapture finds its diseases.</summary>
public enum UncaptureModeType
{
    Default,

    /// <summary>Down from the last disease that the action before it freed.</summary>
    Chain,
}
