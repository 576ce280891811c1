using Curavo.Game.App;

namespace Curavo.Game.Effects;

/// <summary>
/// The waits of the battle's effects. They run on game time, so they follow the battle's speed, and the game manager
/// holds them back while the game is paused. Where there is no game manager (a tool, a test) they still count game time.
/// </summary>
public static class EffectClock
{
    /// <summary>Calls back after so many seconds of game time and one further frame.</summary>
    public static Tween After(float seconds, Action callback, Component host) =>
        GameManager.Instance is { } manager
            ? manager.DelayedCall(seconds, callback, ignoreTimeScale: false)
            : Utils.DelayedCallWaitFrame(seconds, callback, host, ignoreTimeScale: false, numOfFrame: 1);
}
