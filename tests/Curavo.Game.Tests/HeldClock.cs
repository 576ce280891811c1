using System.Runtime.CompilerServices;

namespace Curavo.Game.Tests;

/// <summary>
/// Waits for what a socket brings from a server. It comes on another thread in real time, so the game's clock stands
/// still until it is in: a busy machine cannot let the stepped clock outrun it while frames still run.
/// </summary>
internal static class HeldClock
{
    public static void Until(SteppedHost host, TestPlayer player, Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var held = host.HoldClockWhile;
        host.HoldClockWhile = () => !condition() || held?.Invoke() == true;
        try
        {
            player.WaitUntil(condition, what: what);
        }
        finally
        {
            host.HoldClockWhile = held;
        }
    }
}
