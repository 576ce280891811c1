/*
 * Checks which login requests the backend sends with and without a platform account. They land in
 * a scripted Network, where the theory answers them by hand and Host.Step lets the backend go on.
 * The theory logs the same player in twice; the other test leaves both of its logins unanswered.
 */
namespace Curavo.Game.Tests.Backend;

public sealed class LoginTests : ScriptedBackend
{
    [Theory]
    [InlineData("", 0)]
    [InlineData("Dr Who", 2)]
    public void A_signed_in_player_logs_in_with_a_fresh_code_after_the_first_and_a_name_is_sent_only_if_there_is_one(
        string name, int namesSent)
    {
        GameServiceManager.GameService = new PlatformGameService(new Account(name));
        var seen = new List<(bool, string)>();

        foreach (var id in new[] { "Me", "Me" })
        {
            // The callback sees the state from before its own login is recorded: nothing at the
            // first, and the first login's Me at the second.
            Backend.Login(_ => seen.Add((Backend.IsLogged, Backend.BackendPlayerId)), null);
            Network.Open.Single(request => request.Path == Routes.ExternalLogin).Answer(new LoginResult(id, false, "s"));
            Host.Step();
        }

        var logins = Network.All.FindAll(request => request.Path == Routes.ExternalLogin);
        Assert.Equal(["first", "fresh"], logins.Select(request => GameJson.Read<ExternalAccountRequest>(request.Body).Ticket));
        Assert.Equal([(false, ""), (true, "Me")], seen);
        // Two names sent means one for each login.
        Assert.Equal(namesSent, Network.All.Count(request => request.Path == Routes.DisplayName));
    }

    [Fact]
    public void Without_a_platform_account_the_installation_logs_in_whatever_the_login_before()
    {
        GameServiceManager.GameService = new PlatformGameService();
        Backend.Login(_ => { }, null);
        Backend.Login(_ => { }, null);

        Assert.Equal([Routes.Login, Routes.Login], Network.All.Select(request => request.Path));
        // Distinct leaves one entry only if both requests are equal, so the device id and the
        // secret must stay the same from one login to the next.
        var login = Assert.Single(Network.All.Select(request => GameJson.Read<LoginRequest>(request.Body)).Distinct());
        Assert.Equal(Backend.DeviceId, login.DeviceId);
        Assert.NotEqual(login.DeviceId, login.Secret);
    }

    private sealed class Account(string name) : IPlatformAccount
    {
        public bool IsAuthenticated => true;

        public string DisplayName => name;

        public string UserId => "platform-id";

        public string ServerAuthCode => "first";

        public void Authenticate(Action<bool> callback) => callback(true);

        public void GetAnotherServerAuthCode(Action<string> callback) => callback("fresh");
    }
}
