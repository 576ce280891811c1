using Curavo.Game.App.SceneFlow.SideBySide;

namespace Curavo.Game.Tests.App.SceneFlow;

public sealed class SideBySideSceneTests : IDisposable
{
    private const string CopyPath = "Tests/SideBySideCopy";

    private readonly SteppedHost host = new();

    public SideBySideSceneTests() => Scenes.Register(CopyPath, BuildCopy);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Outside_side_by_side_mode_every_caller_gets_the_first_controller_made()
    {
        var first = Scenes.Load(CopyPath, additive: true).Roots[0].Require<Controller>();
        var second = Scenes.Load(CopyPath, additive: true).Roots[0].Require<Controller>();

        Assert.Equal((-1, -1), (first.SceneIndex, second.SceneIndex));
        Assert.Same(first, SimultaneousSceneBase.SimultaneousInstance(second));
        Assert.Same(first, SimultaneousSceneBase.SimultaneousInstance(null));
    }

    [Fact]
    public void Each_copy_finds_its_own_controller_and_draws_in_its_own_quarter()
    {
        Scenes.Active.Add(new Node("Harness")).Add(new SimultaneousSceneManager { ScenePath = CopyPath });
        host.Step();

        var copies = SimultaneousSceneManager.AllScenes;
        Assert.Equal([0, 1, 2, 3], copies.Select(copy => copy.SceneIndex));
        var third = copies[2].Scene.Roots[0];
        var caller = third.Find("View")!.Add(new Probe());
        var controller = Assert.IsType<Controller>(SimultaneousSceneBase.SimultaneousInstance(caller));
        Assert.Equal((2, third), (controller.SceneIndex, controller.Node));
        Assert.Equal((Vector2.Zero, new Vector2(0.5f)), (controller.CameraInScene[0].AnchorMin, controller.CameraInScene[0].AnchorMax));
        Assert.Equal(new Vector2(0.5f, 0.5f), copies[1].SceneBase!.CameraInScene[0].AnchorMin);
        Assert.Null(SimultaneousSceneBase.SimultaneousInstance("not a component"));
    }

    [Fact]
    public void A_second_manager_removes_itself_and_the_keys_switch_the_active_copy()
    {
        var first = Scenes.Active.Add(new Node("Harness")).Add(new SimultaneousSceneManager { ScenePath = CopyPath });
        host.Step();
        var second = Scenes.Active.Add(new Node("Another")).Add(new SimultaneousSceneManager { ScenePath = CopyPath });
        host.Step();
        Assert.Equal((first, true, 4), (SimultaneousSceneManager.Instance, second.IsDestroyed, SimultaneousSceneManager.AllScenes.Count));

        Input.PostKeyDown(Key.Digit2);
        host.Step();
        Assert.Same(SimultaneousSceneManager.AllScenes[1].Scene, Scenes.Active);

        Input.PostKeyDown(Key.Digit1);
        host.Step();
        Assert.Same(SimultaneousSceneManager.AllScenes[0].Scene, Scenes.Active);
    }

    private static Node BuildCopy()
    {
        var view = new Node("View");
        return new Node("Copy", view).With(new Controller { CameraInScene = [view] });
    }

    private sealed class Controller : SimultaneousSceneBase;

    private sealed class Probe : Component;
}
