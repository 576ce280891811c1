namespace Curavo.Game.Foundation.Pooling;

/// <summary>A scene's pools of short-lived nodes. Unloading the scene destroys every copy, also those handed out.</summary>
public sealed class ZKPoolingSystem(params IEnumerable<PoolingItems> pools) : SceneAssetBase
{
    private readonly List<PoolingItems> poolingItems = [.. pools];

    static ZKPoolingSystem() => GameLoop.Resetting += () => Instance = null;

    /// <summary>The pools of the scene that was shown last; its root sets them as the scene is shown.</summary>
    public static ZKPoolingSystem? Instance { get; internal set; }

    public int DefaultPoolAmount { get; init; } = 10;

    /// <summary>Whether an empty pool makes a new copy on request.</summary>
    public bool PoolExpand { get; init; } = true;

    /// <summary>An inactive copy of a template, whose pool is opened on first use. Works where no scene has pools, too.</summary>
    public static Node Take(NodeTemplate template)
    {
        if (Instance is not { IsDestroyed: false } system)
        {
            return template.Copy();
        }

        if (system.Find(template.Name) is null)
        {
            system.poolingItems.Add(new PoolingItems(template, amount: 1));
        }

        return system.GetPooledItem(template.Name) ?? template.Copy();
    }

    /// <summary>Gives a copy back. With the reset it keeps its own scale and rectangle, and lies at z = 0.</summary>
    public static void DestroyAPS(Node? myObject, bool resetScaleAndPosition = true)
    {
        if (myObject is not { IsDestroyed: false })
        {
            return;
        }

        myObject.Active = false;
        if (Instance is { IsDestroyed: false } system)
        {
            system.TakeBack(myObject, resetScaleAndPosition);
        }
        else
        {
            myObject.Destroy();
        }
    }

    /// <summary>A copy, still a child of the pools' node; null if no pool answers to the name or it may not grow.</summary>
    public Node? InstantiateAPS(string itemType, bool setActive = false)
    {
        var copy = GetPooledItem(itemType);
        copy?.Active = setActive;
        return copy;
    }

    public Node? InstantiateAPS(string itemType, Vector3 itemPosition, Quaternion itemRotation, Node? myParent = null)
    {
        if (GetPooledItem(itemType) is not { } copy)
        {
            return null;
        }

        copy.Position = itemPosition;
        copy.Rotation = itemRotation;
        if (myParent is not null)
        {
            copy.SetParent(myParent, keepWorld: true);
        }

        copy.Active = true;
        return copy;
    }

    public Node? GetPooledItem(string itemType)
    {
        if (Find(itemType) is not { } pool)
        {
            return null;
        }

        pool.PooledItems.RemoveAll(copy => copy.IsDestroyed);
        if (pool.PooledItems is [var free, ..])
        {
            pool.PooledItems.RemoveAt(0);
            return free;
        }

        return PoolExpand ? MakeCopy(pool) : null;
    }

    /// <summary>Lists a pool unless a listed one matches it, and fills it afresh.</summary>
    public void AddItem(PoolingItems poolingItem)
    {
        if (!poolingItems.Exists(listed => listed.Matches(poolingItem)))
        {
            poolingItems.Add(poolingItem);
        }

        poolingItem.DestroyCopies();
        var count = poolingItem.Amount < 1 ? DefaultPoolAmount : poolingItem.Amount;
        for (var made = 0; made < count; made++)
        {
            poolingItem.PooledItems.Add(MakeCopy(poolingItem));
        }
    }

    public override void Load()
    {
        foreach (var pool in poolingItems.ToArray())
        {
            AddItem(pool);
        }
    }

    public override void Unload() => poolingItems.ForEach(pool => pool.DestroyCopies());

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable() => Instance = this;

    private PoolingItems? Find(string name) => poolingItems.Find(pool => pool.Name == name);

    private Node MakeCopy(PoolingItems pool)
    {
        var copy = pool.Template.Copy();
        copy.SetParent(Node);
        pool.AllPooledItems.RemoveAll(old => old.IsDestroyed);
        pool.AllPooledItems.Add(copy);
        return copy;
    }

    private void TakeBack(Node copy, bool resetScaleAndPosition)
    {
        copy.SetParent(Node, keepWorld: !resetScaleAndPosition);
        if (resetScaleAndPosition)
        {
            copy.Position = copy.Position with { Z = 0 };
        }

        var pool = poolingItems.Find(pool => pool.Template.CopyName == copy.Name);
        if (pool is not null && !pool.PooledItems.Contains(copy))
        {
            pool.PooledItems.Add(copy);
        }
    }
}
