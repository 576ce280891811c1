namespace Curavo.Game.Backend.GameServices;

/// <summary>Signs in to the platform's account. A desktop has none, so there the sign-in fails.</summary>
public sealed class PlatformGameService(IPlatformAccount? account = null) : GameServiceBase
{
    private bool isInit;

    public override bool IsSignedIn => account is { IsAuthenticated: true };

    public override string PlayerName => account is { IsAuthenticated: true } ? account.DisplayName : GetDefaultProfileName();

    public override string PlayerId => account?.UserId ?? "";

    /// <summary>Announces the outcome on a later frame. Only the first call does anything.</summary>
    public override void Init()
    {
        if (isInit)
        {
            return;
        }

        isInit = true;
        if (account is null)
        {
            MainThread.Post(() => Announce(false));
        }
        else
        {
            account.Authenticate(Announce);
        }
    }

    public string GetServerAuthCode() => account?.ServerAuthCode ?? "";

    public void GetAnotherServerAuthCode(Action<string> callback) => account?.GetAnotherServerAuthCode(callback);

    private void Announce(bool success) =>
        RaiseGameServiceEvent(new GameServiceEvent(success ? GameServiceEventType.SignInSuccess : GameServiceEventType.SingInFailed));
}
