/*
 * Sets up two players on a test world and offers short calls that send requests as the first of
 * them. SetUpAsync joins both and reads one record, then the constructor picks real names from the
 * world's tables, so that a request is refused for the one thing a test made wrong and not for an
 * unknown name. The calls take amounts, levels and counts as text, which lets a test send numbers
 * that no int can hold.
 */
namespace Curavo.Server.Tests;

/// <summary>A player of level 30 beside another, with the names that hostile requests aim at.</summary>
internal sealed class Scene
{
    // Receipts and views are unique in the whole world, which a shared database keeps between runs.
    private readonly string tag = Guid.NewGuid().ToString("N");

    /// <summary>
    /// Each pick takes the first row that fits, and First throws if there is none, so tables
    /// without such a row fail the setup and not a later check.
    /// </summary>
    private Scene(WirePlayer player, WirePlayer other, DataLayer tables, string doctor)
    {
        Player = player;
        Other = other;
        Tables = tables;
        Doctor = doctor;
        Craftable = tables.GetTable<Consumable>().First(consumable => consumable.Cost is not null).Name;
        Blitz = tables.GetTable<BlitzData>().First().EventId;
        // Skips five missions and takes the sixth.
        Mission = tables.GetTable<MissionData>().Skip(5).First().MissionId;
        Product = ShopRules.GetPurchasableItems(tables)
            .First(item => item.IsRealMoneyTransaction && item.RewardData?.RewardItems.Count > 0);
        Placement = tables.GetTable<AdData>().First(ad => ad.Enabled).PlacementType;
    }

    public WirePlayer Player { get; }

    public WirePlayer Other { get; }

    public DataLayer Tables { get; }

    /// <summary>A doctor whom the player owns.</summary>
    public string Doctor { get; }

    /// <summary>Something with a recipe.</summary>
    public string Craftable { get; }

    public string Blitz { get; }

    /// <summary>A campaign mission past the tutorial's.</summary>
    public string Mission { get; }

    /// <summary>A store product that pays something.</summary>
    public PurchasableItem Product { get; }

    public PlacementType Placement { get; }

    /// <summary>
    /// The owned doctor comes from the player's record, which must be awaited; a constructor cannot
    /// do that, so it is private and this is the way in.
    /// </summary>
    public static async Task<Scene> SetUpAsync(TestWorld world)
    {
        var player = await world.JoinAsync();
        var other = await world.JoinAsync();
        var record = await player.ReadRecordAsync();
        return new(player, other, world.Tables, record.DoctorDataState.First().ObjectId!);
    }

    /// <summary>
    /// Text goes out unchanged, while the overload below serializes its message. The compiler picks
    /// this one for any string argument, which is what lets a test send malformed JSON.
    /// </summary>
    public Task<Answer> Post(string route, string body, string? session = null) => Player.PostAsync(route, body, session);

    public Task<Answer> Post(string route, object message, string? session = null) =>
        Player.PostAsync(route, GameJson.Write(message), session);

    public Task<Answer> Craft(string amount) =>
        Call(Methods.CraftItem, (ParamKeys.Consumable, Craftable), (ParamKeys.Amount, amount));

    public Task<Answer> JumpTo(string level) =>
        Call(Methods.UpgradeDoctorLevel, (ParamKeys.DoctorId, Doctor), (ParamKeys.JumpTo, level));

    public Task<Answer> Call(string method, params (string Key, string Value)[] parameters) =>
        Player.PostAsync(Routes.BackOffice, WirePlayer.Method(method, parameters));

    public Task<Answer> Win(string count, bool autoWin) => Call(
        Methods.GetRewardForMission,
        (ParamKeys.MissionId, Mission),
        (ParamKeys.Count, count),
        (ParamKeys.StageScore, "3"),
        (ParamKeys.AutoWin, autoWin.ToString()));

    /// <summary>
    /// The same transaction word gives the same id and receipt throughout a scene, whoever sends
    /// it. Buying "mine" twice is therefore a replay, and "theirs" bought by both players is one
    /// receipt used by two accounts.
    /// </summary>
    public StorePurchaseRequest Purchase(string transaction)
    {
        var id = $"{tag}-{transaction}";
        var product = Product.GetStoreId();
        return new(product, Product.InternalId, id, StandInReceipt.For(product, id));
    }

    public Task<Answer> Buy(WirePlayer buyer, string transaction) => buyer.PostAsync(Routes.StorePurchase, Purchase(transaction));

    public Task<Answer> Watch(string view) => Player.PostAsync(Routes.AdView, new AdViewRequest(Placement, $"{tag}-{view}"));

    /// <summary>How much the player holds of the product's first reward.</summary>
    public async Task<int> HoldingAsync() =>
        (await Player.ReadRecordAsync()).Consumables.GetConsumableAmount(ProductReward, Tables);

    /// <summary>
    /// Holds only for a product whose first reward is a consumable; the choice of Product checks
    /// just that it has a reward.
    /// </summary>
    public string ProductReward => Product.RewardData!.RewardItems[0].Consumable!.Name;
}
