using Curavo.Game.App;
using Curavo.Game.Tests.App.Startup;

namespace Curavo.Game.Tests.BattleScene.Journey;

/// <summary>The server lost in mid-battle, as a player meets it.</summary>
public static class ServerLoss
{
    /// <summary>Cuts the server off in mid-battle and reads the message it brings; then lets the server back.</summary>
    public static void Read(TestPlayer player, Tamper network, List<GameUnavailableMessageType> shown, string said, string unsaid)
    {
        // The server's status is asked for every 45 s, in battle too.
        network.IsCut = true;
        player.WaitUntil(() => shown.Count == 1 && player.Sees("Button0"), 60);
        Assert.Equal([GameUnavailableMessageType.HOST_UNREACHABLE], shown);
        Assert.True(player.SeesText(Texts.Get(said)), string.Join(" | ", player.Texts()));
        Assert.False(player.SeesText(Texts.Get(unsaid)));
        network.IsCut = false;
    }
}
