namespace Curavo.Game.Backend.Operations;

/// <summary>Builds the operations' requests and reads their replies.</summary>
internal static class Calls
{
    public static CloudScriptMethod Plain(string method, params (string Key, string Value)[] parameters) =>
        new() { Method = method, Params = parameters.ToDictionary() };

    public static CloudScriptMethod Once(string method, params (string Key, string Value)[] parameters) =>
        new(method, allowRetry: false) { Params = parameters.ToDictionary() };

    public static bool IsSuccess(this CloudScriptResponse response) => response.ResponseCode == ResponseCode.Success;

    public static bool IsGranted(this GenericRequestRewardResult? result) =>
        result?.Result == GenericRequestRewardResultType.Success;

    /// <summary>A result that cannot be applied whole means that the records now differ: that is raised, and gives null.</summary>
    /// <param name="raiseMismatch">False for a caller that reports an unreadable result in its own way.</param>
    public static T? ReadResult<T>(string? json, bool raiseMismatch = true)
        where T : GenericRequestRewardResult
    {
        if (GameJson.TryRead<T>(json, out var result) && result.IsKnownTo(DataLayer.Instance))
        {
            return result;
        }

        if (raiseMismatch)
        {
            BackendManager.Instance.RaiseMismatch(OnDataMissMatchDetectedEventType.BackofficeError);
        }

        return null;
    }
}
