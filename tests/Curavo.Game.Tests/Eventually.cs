namespace Curavo.Game.Tests.Chat;

/// <summary>Waits for something that another thread makes true.</summary>
internal static class Eventually
{
    public static bool Holds(Func<bool> condition, double seconds = 10)
    {
        var until = Environment.TickCount64 + (long)(seconds * 1000);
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
