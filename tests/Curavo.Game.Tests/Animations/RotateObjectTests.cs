/*
 * Drags across a box whose RotateObject turns a separate model, and measures where the model then
 * faces. The turn must happen only when the component is enabled and dragging is allowed.
 */
using Curavo.Game.Ui.Animations;

namespace Curavo.Game.Tests.Animations;

public sealed class RotateObjectTests : IDisposable
{
    private readonly SteppedHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(true, true, 34.9f)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    public void Dragging_sideways_over_a_model_turns_it_upright_by_a_third_of_a_degree_a_unit(bool allowed, bool enabled, float degrees)
    {
        var model = new Node("Model");
        var turner = new RotateObject { Target = model, AllowRotationOnDrag = allowed, Enabled = enabled };
        var box = new Node("Box").Sized(600, 600).With(new Image { Color = Color.Black, TakesPointer = true }).With(turner);
        Scenes.Active.Add(new Node("Screen").With(new Canvas()).WithChildren(box, model));
        var player = new TestPlayer(host);
        host.Step();

        // The 60 units of vertical movement are there to show that they do not tilt the model; 100
        // sideways units give about 34.9 degrees.
        player.Drag(box, new Vector2(100, 60));

        // The angle around the upright axis is read from the turned forward vector, and its Y
        // stays 0 only if the model remains upright.
        var facing = Vector3.Transform(Vector3.UnitZ, model.Rotation);
        Assert.Equal(degrees, float.RadiansToDegrees(MathF.Atan2(facing.X, facing.Z)), 0.5f);
        Assert.Equal(0, facing.Y, 0.001f);
    }
}
