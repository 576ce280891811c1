namespace Curavo.Game.Tests.App.Startup;

/// <summary>
/// Presses a control again and again while the server is slow to answer, as quick hands do: two presses in the first
/// frame and the rest a frame apart, all of them before the answer to the first. The test host's clock, which waits for
/// every answer, would otherwise let each press see the answer to the one before.
/// </summary>
public sealed class QuickHands(TestPlayer player, SteppedHost host, Tamper network)
{
    public void Press(string name, int presses)
    {
        player.WaitUntil(() => player.CanClick(name));
        var node = player.FindAll(name).First(player.CanClick);
        var hold = host.HoldClockWhile;
        var slow = network.Slow = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        host.HoldClockWhile = null;
        try
        {
            player.QuickClicksAt(node.CanvasRect.Center, presses);
        }
        finally
        {
            network.Slow = null;
            slow.SetResult();
            host.HoldClockWhile = hold;
        }

        player.Wait(1);
    }
}
