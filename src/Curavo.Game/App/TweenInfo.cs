namespace Curavo.Game.App;

/// <summary>One tracked delayed call: its timer, and the call that the timer makes.</summary>
public sealed record TweenInfo(Tween AffiliatedTween, Action CallBack);
