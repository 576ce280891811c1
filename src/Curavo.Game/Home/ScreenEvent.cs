namespace Curavo.Game.Home;

/// <summary>A screen asks to go somewhere: the screen being left, where to, and how long the change takes.</summary>
public delegate void ScreenEvent(ScreenBase sender, ScreenName target, float speed);
