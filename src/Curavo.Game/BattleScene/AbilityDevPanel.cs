using System.Globalization;

namespace Curavo.Game.BattleScene;

/// <summary>The sandbox's developer panel: plays any doctor's ability, at any level, for either side's selected doctor.</summary>
public sealed partial class AbilityDevPanel : Component
{
    public const string NoneEntry = "None";
    public const string Separator = " - ";

    private bool bound;

    static AbilityDevPanel() => GameLoop.Resetting += () => Instance = null;

    /// <summary>The panel made last.</summary>
    public static AbilityDevPanel? Instance { get; private set; }

    public required Dropdown AbilityDropdown { get; init; }

    /// <summary>Picking an entry here plays it for the opponent at once.</summary>
    public required Dropdown AbilityDropdownOpponent { get; init; }

    public required GenericButton AbilityButton { get; init; }

    public required TextField AbilityLevel { get; init; }

    /// <summary>Fills both lists with every ability of the roster's records. Listeners are bound once, however often the battle starts.</summary>
    public void Init()
    {
        // The sandbox starts its battle more than once; a second binding would play every ability twice a click.
        if (!bound)
        {
            bound = true;
            AbilityButton.OnClick += _ => PlayAbility(true);
            AbilityDropdownOpponent.ValueChanged += _ => PlayAbility(false);
        }

        List<string> entries = [NoneEntry];
        foreach (var card in VazavuvBridge.Instance?.AllDoctorCardInfo ?? [])
            entries.AddRange((card.CardAbilities ?? []).Select(ability => card.CardId + Separator + ability.AbilityId));
        AbilityDropdown.Options = entries;
        AbilityDropdownOpponent.Options = entries;
        AbilityDropdown.SetSilently(0);
        AbilityDropdownOpponent.SetSilently(0);
    }

    /// <summary>The level typed in, or 1 for text that is no whole number.</summary>
    public static int LevelOf(string text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var level) ? level : 1;

    public void PlayAbility(bool isUser)
    {
        var dropdown = isUser ? AbilityDropdown : AbilityDropdownOpponent;
        var entry = dropdown.Options.ElementAtOrDefault(dropdown.Value) ?? NoneEntry;
        var parts = entry.Split(Separator);
        if (entry != NoneEntry && parts.Length == 2
            && StageManager.Instance() is { VazavuvStageManager: { } cards, StageHud.CardsPanel: { } panel }
            && panel.GetCharacterSelectedPanel(isUser ? VazavuvStageManager.CONTAINER_ID_USER : VazavuvStageManager.CONTAINER_ID_AI)?.CurrentCharacter is { } character)
        {
            cards.PlayDevAbility(character, parts[0], parts[1], LevelOf(AbilityLevel.Text));
        }

        if (!isUser)
            AbilityDropdownOpponent.SetSilently(0);
    }

    protected override void OnCreate()
    {
        Instance = this;
        AbilityLevel.Text = "1";
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
