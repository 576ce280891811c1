using Curavo.Game.App;
using Curavo.Server;

namespace Curavo.Game.Tests.App;

public sealed class CuravoAppTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("curavo").FullName;
    private readonly string folderBefore = AppFolders.Persistent;
    private readonly SteppedHost host = new() { Present = _ => { } };
    private GameServer? server;

    public CuravoAppTests()
    {
        host.HoldClockWhile = () => NetworkActivity.IsBusy;
        server = Task.Run(() => GameServer.StartAsync(ServerOptions.Local(Path.Combine(folder, "Server")))).GetAwaiter().GetResult();
    }

    [Fact]
    public void The_game_opens_on_its_splash_and_hears_from_its_server()
    {
        var heard = new List<GameUnavailableMessageType>();
        GameManager.UnavailableShown += heard.Add;
        var app = CuravoApp.Start(server!.Address, folder);
        var shown = 0;
        app.Shown += () => shown++;
        var player = new TestPlayer(host);

        host.Step();
        Assert.Equal(1, shown);
        Assert.Equal(folder, AppFolders.Persistent);
        Assert.Equal("Splash", player.Find("Picture").Require<Image>().Sprite?.Name);
        Assert.Equal(CuravoApp.GameName, player.TextOf("Name"));

        host.Run(2);
        Assert.True(StartupChain.IsBackendConfigReady);
        Assert.False(StartupChain.UseStagingForProd);
        Assert.Equal(1, shown);
        GameManager.UnavailableShown -= heard.Add;
        Assert.Empty(heard);
        host.ThrowIfErrors();
    }

    [Fact]
    public async Task A_server_that_is_gone_is_named_in_the_blocking_message_over_the_faded_splash()
    {
        var address = server!.Address;
        await server.DisposeAsync();
        server = null;
        var heard = new List<GameUnavailableMessageType>();
        GameManager.UnavailableShown += heard.Add;
        var app = CuravoApp.Start(address, folder);

        host.Run(2);
        Assert.False(app.Splash.LoadingIsActive);
        Assert.True(new TestPlayer(host).SeesText("INTERNET_ERROR"));

        GameManager.UnavailableShown -= heard.Add;
        Assert.Equal([GameUnavailableMessageType.INTERNET_ERROR], heard);
        Assert.False(StartupChain.IsBackendConfigReady);
        Assert.Throws<InvalidOperationException>(() => CuravoApp.Start(address, folder));
    }

    public void Dispose()
    {
        host.Dispose();
        server?.DisposeAsync().AsTask().GetAwaiter().GetResult();
        AppFolders.Persistent = folderBefore;
        Directory.Delete(folder, recursive: true);
    }
}
