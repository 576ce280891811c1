namespace Curavo.Model.Protocol;

/// <summary>Whether the back office granted a purchase or a reward.</summary>
public enum GenericRequestRewardResultType
{
    Error = 0,
    Success = 1,
}
