namespace Curavo.Model.Protocol;

/// <summary>The way from a player's record up to the client's gateway.</summary>
public interface IBackOffice
{
    /// <summary>Sends a call as soon as none is in flight.</summary>
    void InvokeBackOffice(
        CloudScriptMethod cloudScriptMethod, Action<CloudScriptResponse, CloudScriptMethod>? resultCallBack = null);

    /// <summary>Queues a call, to be sent with the others of its stack.</summary>
    void AddToStack(string stackId, CloudScriptMethod cloudScriptMethod);
}
