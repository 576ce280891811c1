/*
 * Runs the scene manager through whole switches to check the order of scene hooks, the life of
 * pooled copies and the state of the memory left behind. Scenes are registered with factories that
 * note when they are built, and a witness inside each one notes its load, ready and unload calls
 * in the same list. That list therefore gives the order across all scenes. Time has to run after
 * each switch before its result is read.
 */
namespace Curavo.Game.Tests.Foundation;

public sealed class SceneFlowTests : IDisposable
{
    private static readonly NodeTemplate Spark = new("Spark", () => new Node("Any"));

    private readonly SteppedHost host = new();
    private readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void Scenes_are_built_once_and_each_visit_has_its_own_hooks_and_pools()
    {
        var manager = Start("Home", "Battle");
        var spark = ZKPoolingSystem.Take(Spark);
        Assert.Equal("Home", spark.Root.Name);

        manager.SwitchScene("Battle");
        host.Run(1);
        // The copy belonged to the visit that ended, so nothing may hold on to a pooled node
        // across a switch.
        Assert.True(spark.IsDestroyed);
        Assert.Equal("Battle", ZKPoolingSystem.Take(Spark).Root.Name);
        manager.SwitchScene("Home");
        host.Run(1);

        // A switch to the scene already shown goes through the whole cycle again.
        manager.SwitchScene("Home");
        host.Run(1);

        // Both scenes are built before the first load, and no later visit builds again. The old
        // scene is unloaded before the next one loads.
        Assert.Equal(
            "build Home, build Battle, load Home, ready Home, unload Home, "
                + "load Battle, ready Battle, unload Battle, load Home, ready Home, unload Home, load Home, ready Home",
            string.Join(", ", calls));
        host.ThrowIfErrors();
    }

    [Fact]
    public void A_switch_closes_the_holes_that_the_last_scene_left_among_large_objects()
    {
        var manager = Start("Home", "Battle");

        // Every other large buffer is dropped, so that holes lie between those kept, as a battle's models leave them.
        const int Large = 256 << 10;
        // Arrays of this size go to the large object heap, which a collection does not compact by
        // default.
        var buffers = Enumerable.Range(0, 64).Select(_ => new byte[Large]).ToList();
        var kept = buffers.Where((_, index) => index % 2 == 0).ToList();
        // The list would keep the dropped half alive; the kept half was copied out beforehand.
        buffers.Clear();

        manager.SwitchScene("Battle");
        host.Run(1);

        var collection = GC.GetGCMemoryInfo(GCKind.FullBlocking);
        // Index 3 is the large object heap. The 32 dropped buffers leave about 8 MB of holes, and
        // less than 2 MB may remain.
        var largeObjects = collection.GenerationInfo[3];
        Assert.True(
            largeObjects.FragmentationAfterBytes < 8L * Large,
            $"{largeObjects.FragmentationAfterBytes >> 10} KB of holes stay among {largeObjects.SizeAfterBytes >> 10} KB of large objects.");
        // Keeps the buffers reachable until here; otherwise they could be collected too and leave
        // no holes between them.
        GC.KeepAlive(kept);
    }

    [Fact]
    public void A_copy_that_is_given_back_twice_is_handed_out_once()
    {
        Start("Home");
        var spark = ZKPoolingSystem.Take(Spark);

        ZKPoolingSystem.DestroyAPS(spark);
        ZKPoolingSystem.DestroyAPS(spark);

        // Had the second return listed the copy again, both takes would give the same node.
        Assert.Same(spark, ZKPoolingSystem.Take(Spark));
        Assert.NotSame(spark, ZKPoolingSystem.Take(Spark));
    }

    /// <summary>
    /// Registers a scene for each name and runs the host long enough for the first one to be ready.
    /// </summary>
    private ZKSceneManager Start(params string[] names)
    {
        foreach (var name in names)
        {
            Scenes.Register("Scenes/" + name, () =>
            {
                calls.Add("build " + name);
                // The witness sits on a hidden node, so the hooks have to reach inactive nodes
                // too.
                return new Node(name, new Node("Hidden").Hidden().With(new Witness(calls)))
                    .With(new SceneBase()).With(new ZKPoolingSystem());
            });
        }

        var manager = Scenes.Active.Add(new Node("Manager"))
            .Add(new ZKSceneManager { Scenes = [.. names.Select(name => new SceneObject(name))] });
        host.Run(3);
        return manager;
    }

    private sealed class Witness(List<string> calls) : SceneAssetBase
    {
        public override void Load() => calls.Add("load " + Node.Root.Name);

        public override void Ready() => calls.Add("ready " + Node.Root.Name);

        public override void Unload() => calls.Add("unload " + Node.Root.Name);
    }
}
