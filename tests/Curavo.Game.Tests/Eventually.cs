namespace Curavo.Game.Tests;

/// <summary>Waits for something that another thread makes true.</summary>
internal static class Eventually
{
    /// <summary>
    /// How long another thread is given in real time. A machine busy with other work may leave a thread unrun for
    /// seconds, so only a hang comes near this.
    /// </summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public static bool Holds(Func<bool> condition)
    {
        var until = Environment.TickCount64 + (long)Patience.TotalMilliseconds;
        while (!condition())
        {
            if (Environment.TickCount64 > until)
            {
                return false;
            }

            Thread.Sleep(10);
        }

        return true;
    }
}
