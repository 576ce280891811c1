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
        Assert.Equal((true, MetaStateSettings.GetMajorVersion()), (app.ServerAnswers, app.ServerVersion));
        Assert.Equal(1, shown);
        host.ThrowIfErrors();
    }

    [Fact]
    public async Task A_server_that_is_gone_is_noticed_and_the_splash_stays()
    {
        var address = server!.Address;
        await server.DisposeAsync();
        server = null;
        string? heard = "nothing yet";
        var app = CuravoApp.Start(address, folder);
        app.ServerChecked += version => heard = version;

        host.Run(2);

        Assert.Equal((false, null, null), (app.ServerAnswers, app.ServerVersion, heard));
        Assert.True(app.Splash.IsShown);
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
