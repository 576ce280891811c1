namespace Curavo.Game.Ui.Goods;

/// <summary>A counter that follows one currency of the player's wallet.</summary>
public sealed class UIConsumable : GenericButton
{
    private MetaDataState? player;
    private readonly object counting = new();
    private bool held;
    private float shown;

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
        if (consumable != Consumable || player is null || held)
            return;

        Tweens.Kill(counting);
        Show(player.Consumables.GetConsumableAmount(consumable));
    }

    /// <summary>Keeps the amount shown as it is, while what came in is still to be shown to the player.</summary>
    public void Hold() => held = true;

    /// <summary>Counts from the amount held on the counter to the wallet's over the given time.</summary>
    public void CountIn(float seconds)
    {
        if (!held)
            return;

        held = false;
        Tweens.Kill(counting);
        if (player is null || Consumable is null)
            return;

        var amount = player.Consumables.GetConsumableAmount(Consumable);
        if (seconds <= 0)
            Show(amount);
        else
            Tweens.Between(shown, amount, seconds, value => Show((int)MathF.Round(value))).Unscaled().For(counting);
    }

    /// <summary>
    /// Counts an amount about to be spent off the counter over the given time, and keeps it there until
    /// <see cref="CountIn"/> shows the wallet again, once the spend is made.
    /// </summary>
    public void CountOut(int amount, float seconds)
    {
        if (player is null || Consumable is null)
            return;

        held = true;
        Tweens.Kill(counting);
        var left = player.Consumables.GetConsumableAmount(Consumable) - amount;
        if (seconds <= 0)
            Show(left);
        else
            Tweens.Between(shown, left, seconds, value => Show((int)MathF.Round(value))).Unscaled().For(counting);
    }

    private void Show(int amount)
    {
        shown = amount;
        var text = Texts.Short(amount);
        ConsumableAmountText.Text = IsEnergy && player is not null ? text + Texts.Get("Homescreen.Meta.EnergyCap", player.PlayerLevel.EnergyCap) : text;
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
        held = false;
        player?.Consumables.OnConsumableStateChanged -= ConsumableStateChanged;
        player = record;
        player?.Consumables.OnConsumableStateChanged += ConsumableStateChanged;
    }
}
