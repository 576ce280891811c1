namespace Curavo.Game.BattleScene.Stacks;

/// <summary>One named row of tokens of the cards panel.</summary>
public sealed partial class StackContainer : Component
{
    public string ContainerId { get; set; } = "Cards";

    /// <summary>Which layout showing records applies.</summary>
    public StackContainerType ContainerType { get; set; } = StackContainerType.Card;

    /// <summary>Its tokens; on the "User" and "Opponent" containers each is a <see cref="CharacterUI"/>.</summary>
    public List<StackUIBase> CurrentStackUI { get; set; } = [];

    /// <summary>Where the token of order 0 sits; later tokens go to its right.</summary>
    public Vector2 StartPosition { get; set; }

    /// <summary>The running x offset while a character row is laid out token after token.</summary>
    public float CurrentXPos { get; set; }

    /// <summary>The opponent's row runs from the right: its first token is the rightmost.</summary>
    public bool Mirrored { get; set; }

    /// <summary>When set, every token goes to the position of its order, taken at set-up.</summary>
    public bool StaticStackPosition { get; set; }

    public List<Vector2> StackStartPosition { get; private set; } = [];

    /// <summary>The records added to the panel with this container's id.</summary>
    public List<StackInfo> AllCards { get; private set; } = [];

    /// <summary>The side's status display over the strip, on the two squad containers.</summary>
    public RealtimeSquadEffectWatchUI? SquadEffectWatch { get; set; }

    public int MaxEnergy { get; set; } = 100;

    public ZKProgressBar? EnergyProgressBar { get; set; }

    public Label? EnergyText { get; set; }

    public float CurrentEnergy { get; private set; }

    public float CurrentCostValue { get; private set; }

    public void Init()
    {
        AllCards = [];
        StackStartPosition = [.. CurrentStackUI.Select(token => token.Node.AnchoredPosition)];
    }

    public void UpdateEnergy(float energy)
    {
        CurrentEnergy = energy;
        EnergyProgressBar?.SetValue(energy / MaxEnergy * 100, 0.2f, false);
        if (EnergyText is not null)
        {
            EnergyText.Text = ((int)MathF.Floor(energy)).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    public void SpendEnergy(float energyCost) => UpdateEnergy(CurrentEnergy - energyCost);

    public void UpdateCostValue(float value) => CurrentCostValue = value;
}
