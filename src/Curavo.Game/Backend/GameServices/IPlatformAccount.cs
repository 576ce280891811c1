namespace Curavo.Game.Backend.GameServices;

/// <summary>The player's account on a platform that has them. Callbacks arrive on the main thread.</summary>
public interface IPlatformAccount
{
    bool IsAuthenticated { get; }

    string DisplayName { get; }

    string UserId { get; }

    string ServerAuthCode { get; }

    void Authenticate(Action<bool> callback);

    void GetAnotherServerAuthCode(Action<string> callback);
}
