namespace Curavo.Game.Foundation.Scene;

/// <summary>Switches a component off when its node is made, so that a scene can hold it ready but idle.</summary>
public sealed class ComponentActivate : Component
{
    public Component? Component { get; init; }

    protected override void OnCreate()
    {
        if (Component is not null)
            Component.Enabled = false;
    }
}
