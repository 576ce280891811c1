/*
 * Checks a node pool by taking copies by name, giving them back and comparing which nodes come out
 * again. The tests cover how many copies a pool holds at first and whether it may grow, how names
 * and templates tell pools apart, and the state in which a copy returns. The helper at the end
 * builds a pool system in the active scene and loads it, which fills the pools.
 */
namespace Curavo.Game.Tests.Foundation;

public sealed class PoolingTests : IDisposable
{
    private static readonly NodeTemplate Spark = new("Spark", () => new Node("Any"));

    private readonly SteppedHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// An amount of 0 fills ten copies, and the eleventh request makes one more. With three copies
    /// and no growth, the fourth request gets null.
    /// </summary>
    [Theory]
    [InlineData(0, true, 11, 10, 11)]
    [InlineData(3, true, 4, 3, 4)]
    [InlineData(3, false, 4, 3, 3)]
    public void A_pool_is_filled_with_its_amount_or_ten_and_grows_only_when_it_may(
        int amount, bool expand, int requests, int filled, int served)
    {
        var pools = Pools(expand, new PoolingItems(Spark, amount));
        Assert.Equal(filled, pools.Node.Children.Count);

        // OfType drops the nulls of refused requests, so only copies really served are counted.
        var copies = Enumerable.Range(0, requests).Select(_ => pools.InstantiateAPS("Spark")).OfType<Node>().ToList();

        Assert.Equal(served, copies.Distinct().Count());
        Assert.All(copies, copy => Assert.Equal(("Spark(Clone)", false, pools.Node), (copy.Name, copy.Active, copy.Parent)));
        Assert.Equal(served, pools.Node.Children.Count);
    }

    [Fact]
    public void A_named_pool_answers_to_its_name_and_the_first_of_two_alike_takes_every_copy_back()
    {
        var pools = Pools(true, new PoolingItems(Spark, 1, name: "Flare"), new PoolingItems(Spark, 1));

        Assert.NotNull(pools.InstantiateAPS("Flare"));
        var spark = pools.InstantiateAPS("Spark")!;
        // Both pools make copies of the same template, so this one goes to Flare, listed first,
        // though Spark handed it out. Flare then serves it, and Spark, now empty, has to make a
        // new one.
        ZKPoolingSystem.DestroyAPS(spark);

        Assert.Same(spark, pools.InstantiateAPS("Flare"));
        Assert.NotSame(spark, pools.InstantiateAPS("Spark"));
        Assert.Null(pools.InstantiateAPS("Ember"));
    }

    /// <summary>
    /// The third row shows that two named pools may share the Spark template; the fourth is refused
    /// because Flare is taken.
    /// </summary>
    [Theory]
    [InlineData("", "Spark", "Flare", false)]
    [InlineData("", "Ember", "", true)]
    [InlineData("Flare", "Spark", "Ember", true)]
    [InlineData("Flare", "Ember", "Flare", false)]
    public void A_pool_added_later_is_listed_unless_its_template_or_name_is_taken(
        string listedName, string template, string name, bool listed)
    {
        var pools = Pools(true, new PoolingItems(Spark, 1, listedName));
        var added = new PoolingItems(new NodeTemplate(template, () => new Node("Any")), 2, name);

        pools.AddItem(added);

        var copy = pools.InstantiateAPS(added.Name);
        // The copy's name tells which template served it: in the fourth row Flare still answers,
        // but with a Spark copy.
        Assert.Equal(listed, copy?.Name == template + "(Clone)");
    }

    [Fact]
    public void A_copy_given_back_keeps_its_scale_and_lies_at_no_depth()
    {
        var pools = Pools(true, new PoolingItems(Spark, 1));
        var spark = pools.InstantiateAPS("Spark", setActive: true)!;
        var holder = Scenes.Active.Add(new Node("Holder") { Position = new Vector3(0, 0, 40) });
        // Under the holder the copy lies at depth 40, which the return has to undo while leaving
        // the scale alone.
        spark.SetParent(holder);
        spark.LocalScale = new Vector3(3);

        ZKPoolingSystem.DestroyAPS(spark);

        Assert.Equal((false, pools.Node, new Vector3(3), 0f), (spark.Active, spark.Parent, spark.LocalScale, spark.Position.Z));
    }

    private static ZKPoolingSystem Pools(bool expand, params PoolingItems[] pools)
    {
        var system = Scenes.Active.Add(new Node("Pools")).Add(new ZKPoolingSystem(pools) { PoolExpand = expand });
        // Called by hand, since no scene runs the hooks here.
        system.Load();
        return system;
    }
}
