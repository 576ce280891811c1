namespace Curavo.Game.Home;

/// <summary>The band along the top of the home scene: the commander panel or the screen's title, the counters and the buttons.</summary>
public sealed partial class HomeTopBar : Component
{
    public required CanvasGroup CommanderCanvasGroup { get; init; }

    public required Image CommanderPortrait { get; init; }

    public required Label CommanderPlayerName { get; init; }

    public required Label CommanderPlayerLevel { get; init; }

    public required Label CommanderCurrentProgress { get; init; }

    public required ZKProgressBar CommanderCurrentProgressBar { get; init; }

    public required CanvasGroup ScreenTitleGroup { get; init; }

    public required Label ScreenTitle { get; init; }

    public required List<UIConsumable> AllConsumableOnTopBar { get; init; }

    public required GenericButton BackButton { get; init; }

    public required GenericButton HomeButton { get; init; }

    public required GenericButton SettingButton { get; init; }

    /// <summary>The hub shows the commander and the settings; every other screen its title, back and home.</summary>
    public void ShowHub(bool hub, float speed)
    {
        HomeButton.SetVisibility(!hub, speed);
        SettingButton.SetVisibility(hub, speed);
        BackButton.SetVisibility(!hub, speed);
        Fade(CommanderCanvasGroup, hub ? 1 : 0, speed);
        Fade(ScreenTitleGroup, hub ? 0 : 1, speed);
    }

    /// <summary>Shows exactly these counters; the free one takes the item given.</summary>
    public void ShowCounters(IReadOnlyList<ConsumableType> shown, Consumable? freeItem)
    {
        var free = AllConsumableOnTopBar.Find(counter => counter.ConsumableType == ConsumableType.Undefined);
        foreach (var counter in AllConsumableOnTopBar)
            counter.Node.Active = counter != free && shown.Contains(counter.ConsumableType);

        if (free is not null && freeItem is not null && shown.Contains(ConsumableType.Undefined))
        {
            free.SetConsumable(freeItem);
            free.Node.Active = true;
        }
    }

    /// <summary>Keeps every counter's amount while an opening is still to reveal what it gave.</summary>
    public void HoldCounters() => AllConsumableOnTopBar.ForEach(counter => counter.Hold());

    /// <summary>Counts what came in onto the counters that were held, as the reveal shows it.</summary>
    public void CountIn(float seconds) => AllConsumableOnTopBar.ForEach(counter => counter.CountIn(seconds));

    /// <summary>Counts a cost off the counters that show its items, before the wallet spends it; <see cref="CountIn"/> ends it.</summary>
    public void CountOut(IEnumerable<ConsumableCostItem> cost, float seconds)
    {
        foreach (var line in cost)
        {
            foreach (var counter in AllConsumableOnTopBar.Where(counter => counter.Node.Active && counter.Consumable == line.Consumable))
                counter.CountOut(line.Ammount, seconds);
        }
    }

    private static void Fade(CanvasGroup group, float alpha, float speed)
    {
        Tweens.Kill(group);
        if (speed <= 0)
            group.Alpha = alpha;
        else
            group.TweenAlpha(alpha, speed).For(group);
    }
}
