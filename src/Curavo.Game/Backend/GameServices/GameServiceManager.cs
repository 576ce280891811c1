/*
 * Creates a PlatformGameService without an account on first use, unless another service was set
 * before; Reset drops it and clears the rank.
 */
namespace Curavo.Game.Backend.GameServices;

/// <summary>Holds the process's game service.</summary>
public static class GameServiceManager
{
    private static GameServiceBase? gameService;

    public static GameServiceBase GameService
    {
        get => gameService ??= new PlatformGameService();
        set => gameService = value;
    }

    internal static void Reset()
    {
        gameService = null;
        StatsManager.OverallRank = 0;
    }
}
