using System.Globalization;
using Curavo.Game.App;

namespace Curavo.Game.BattleScene;

/// <summary>
/// The purchase panel: the disease of the node the player selected, its immunity and potency, and the button that pays
/// its whole remaining price in research points at once, whose caption says why it cannot when it cannot.
/// </summary>
public sealed partial class SmallBuyPanel : Component
{
    /// <summary>The colour of the patient's name in a ticker.</summary>
    public const string VictimColor = "#fec93c";

    private const float TickerDelay = 0.5f;

    // Chinese texts end their sentences with an ideographic full stop, which already closes the sentence shown.
    private static readonly char[] FullStops = ['.', '\u3002'];

    /// <summary>Taken at creation; the scene fades it in when the player's ability turn ends.</summary>
    public CanvasGroup CanvasGroup => Node.GetOrAdd<CanvasGroup>();

    /// <summary>The battle whose diseases it sells; the scene's unless set.</summary>
    public Stage? Stage
    {
        get => field ?? StageManager.Instance()?.Stage;
        set;
    }

    public Disease? HealthCondition { get; private set; }

    /// <summary>Raised when the panel goes back to offering nothing.</summary>
    public event Action? Cleared;

    public HealthConditionNodeBase2D? HealthConditionNode { get; private set; }

    /// <summary>The body system that the shown disease attacks.</summary>
    public SystemName? CurrentSystem { get; private set; }

    /// <summary>The state of the offer at the last refresh.</summary>
    public PurchaseState? State { get; private set; }

    /// <summary>Shows a node's disease, or clears the panel for a node without one or none.</summary>
    public void SetDisease(HealthConditionNodeBase2D? node)
    {
        if (node?.HealthCondition is not Disease disease)
        {
            Clear();
            return;
        }

        if (Stage is null || StageManager.Instance()?.StageIsOver == true)
            return;

        ShowWhenDiseases.ForEach(shown => shown.Active = true);
        CurrentSystem = disease.TargetSystem;
        DiseaseName.Text = disease.DisplayName.ToUpperInvariant();
        DiseaseDescription.Text = FirstSentence(disease.Description);
        DiseaseIcon.Sprite = GameManager.Instance?.GetSpriteFromHealthCondition(disease.Name) ?? Sprites.Condition(disease.Name);
        DiseaseIcon.Node.Active = true;
        IconDisc.Color = Palette.Of(disease.TargetSystem);
        HealthConditionNode = node;
        HealthCondition = disease;
        ManualUpdate();
    }

    /// <summary>Refreshes the figures and the button; every battle step calls it.</summary>
    public void ManualUpdate()
    {
        if (HealthConditionNode is null || HealthCondition is not { } disease || Stage is not { } stage)
            return;

        var opponent = stage.Opponent;
        ImmunityText.Text = Texts.Number(disease.DiseaseHealth(opponent));
        var perDay = stage.ConditionManager.GetDiseaseDamageIncludingBuffs(stage, disease).DamagePerDay;
        PotencyText.Text = Math.Round(Math.Abs(perDay), 2, MidpointRounding.ToEven).ToString(CultureInfo.CurrentCulture);
        var price = DiseasePurchase.GetPrice(stage, disease);
        BuyButton.SetResourceAmount(Texts.Number(price));

        var state = DiseasePurchase.GetState(stage, disease);
        State = state;
        BuyButton.ButtonText?.Text = Texts.Get(CaptionKey(state)).ToUpperInvariant();
        var offered = state == PurchaseState.Infect && !HealthConditionNode.IsRefusedByLesson;
        BuyButton.SetEnableResource(offered);
        var enabled = offered && price <= stage.Squad.TotalReseachPoints;
        if (enabled != BuyButton.IsEnabled)
            BuyButton.SetEnable(enabled, 0, true, false);
    }

    /// <summary>Buys the shown disease when it is on offer and affordable; otherwise nothing happens.</summary>
    public void BuyClicked(GenericButton? button = null)
    {
        if (HealthCondition is not { } disease || Stage is not { } stage)
            return;

        if (!DiseasePurchase.TryBuy(stage, disease))
            return;

        StageManager.Instance()?.HealthConditionPanel?.UpdateAllConditions(1.0f, false);
        ManualUpdate();
        var manager = GameManager.Instance;
        if (manager is not null)
            manager.DelayedCall(TickerDelay, () => ShowTicker(disease), ignoreTimeScale: false);
        else
            Tweens.After(TickerDelay, () => ShowTicker(disease), unscaled: false).For(this);
    }

    /// <summary>The purchase's ticker along the top of the screen.</summary>
    public void ShowTicker(Disease myHealthCondition) => MessageManager.Instance?.AddMessage(new Message
    {
        StyleName = MessageStyles.Ticker,
        MessageId = "DiseaseBuy",
        Title = FormatVictimName(myHealthCondition.ShortDescription),
        Icon = Sprites.Condition(myHealthCondition.Name),
    });

    /// <summary>Puts the typed patient's name, shown as typed, in gold and bold where the text holds "{0}".</summary>
    public static string FormatVictimName(string input, string? patientName = null)
    {
        if (!input.Contains("{0}", StringComparison.Ordinal))
            return input;

        // The purchase ticker names the patient exactly as the player typed it, blank included.
        var name = Markup.Escape(patientName ?? GameManager.Instance?.StageOptions?.PatientName ?? "");
        return input.Replace("{0}", $"<color={VictimColor}><b>{name}</b></color>", StringComparison.Ordinal);
    }

    /// <summary>The text up to and including its first full stop, or the whole text ending with one.</summary>
    public static string FirstSentence(string text)
    {
        var stop = text.IndexOfAny(FullStops);
        return stop < 0 ? text + "." : text[..(stop + 1)];
    }

    /// <summary>Forgets the disease without redrawing, when the battle scene goes.</summary>
    public void Dispose()
    {
        HealthConditionNode = null;
        HealthCondition = null;
    }

    protected override void OnCreate()
    {
        BuyButton.OnClick += BuyClicked;
        Clear();
    }

    protected override void OnDestroy() => BuyButton.OnClick -= BuyClicked;

    private static string CaptionKey(PurchaseState state) => state switch
    {
        PurchaseState.Immunized => "Stage.Button.Immunized",
        PurchaseState.Infected => "Stage.Button.Infected",
        PurchaseState.Locked => "Stage.Button.Locked",
        PurchaseState.Infect => "Stage.Button.Infect",
        _ => "Stage.Button.Unavailable",
    };

    private void Clear()
    {
        HealthConditionNode = null;
        HealthCondition = null;
        State = null;
        CurrentSystem = null;
        DiseaseName.Text = Texts.Get("Stage.BuyPanel.SelectDisease");
        ImmunityText.Text = "0";
        PotencyText.Text = "0";
        BuyButton.SetResourceAmount("0");

        // The panel outlives its battle: the caption of the last disease shown would greet the next battle.
        BuyButton.ButtonText?.Text = Texts.Get(CaptionKey(PurchaseState.Infect)).ToUpperInvariant();
        BuyButton.SetEnableResource(true);
        BuyButton.SetEnable(false, 0, true, false);
        DiseaseIcon.Node.Active = false;
        DiseaseDescription.Text = "";
        ShowWhenDiseases.ForEach(shown => shown.Active = false);
        Cleared?.Invoke();
    }
}
