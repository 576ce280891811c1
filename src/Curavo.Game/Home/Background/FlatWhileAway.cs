namespace Curavo.Game.Home.Background;

/// <summary>
/// Shows the flat ward behind the other screens only while the background camera is away: where the camera shows, its
/// own layers cover the whole screen, and the flat picture under them would only be painted over again in every frame
/// that the chamber's pulsing light redraws.
/// </summary>
public sealed class FlatWhileAway : Component
{
    public required Node Flat { get; init; }

    protected override void OnEnable() => Flat.Active = false;

    protected override void OnDisable()
    {
        if (!Flat.IsDestroyed)
            Flat.Active = true;
    }
}
