namespace Curavo.Game.Ui.Goods;

/// <summary>A counter that follows one currency of the player's wallet.</summary>
public sealed class UIConsumable : GenericButton
{
    private MetaDataState? player;

    public ConsumableType ConsumableType { get; init; } = ConsumableType.Undefined;

    public required Image ConsumableImage { get; init; }

    public required Label ConsumableAmountText { get; init; }

    public Consumable? Consumable { get; private set; }

    private static MetaDataState? LoggedInPlayer => MetaManager.Instance is not null && GameData.IsLoaded ? GameData.Current.MetaDataState : null;

    private bool IsEnergy => Consumable?.Name == MetaStateSettings.EnergyId;

    public void Init()
    {
        Follow(GameData.Current.MetaDataState);
        if ((ConsumableType == ConsumableType.Undefined ? Consumable : Consumable.GetByName(ConsumableType.ToString())) is { } row)
            SetConsumable(row);
    }

    public void SetConsumable(Consumable consumable)
    {
        Consumable = consumable;
        ConsumableImage.Sprite = Sprites.For(consumable);
        Follow(GameData.Current.MetaDataState);
        ConsumableStateChanged(consumable);
    }

    public void ConsumableStateChanged(Consumable consumable)
    {
        if (consumable != Consumable || player is null)
            return;

        var amount = Texts.Short(player.Consumables.GetConsumableAmount(consumable));
        ConsumableAmountText.Text = IsEnergy ? amount + Texts.Get("Homescreen.Meta.EnergyCap", player.PlayerLevel.EnergyCap) : amount;
    }

    // In place of the button's own first start: a counter keeps the looks that it was built with.
    protected override void OnStart()
    {
        if (LoggedInPlayer is not null)
            Init();
    }

    // A counter is built before the login and outlives the record that it first showed, so it watches for a new one.
    protected override void OnFrame()
    {
        if (LoggedInPlayer is { } current && current != player)
            Init();
    }

    protected override void OnDestroy() => Follow(null);

    private void Follow(MetaDataState? record)
    {
        player?.Consumables.OnConsumableStateChanged -= ConsumableStateChanged;
        player = record;
        player?.Consumables.OnConsumableStateChanged += ConsumableStateChanged;
    }
}
