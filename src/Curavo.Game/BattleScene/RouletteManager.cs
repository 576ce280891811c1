using System.Globalization;
using Curavo.Game.Ui.Roulette;

namespace Curavo.Game.BattleScene;

/// <summary>Drives the wheel of risky encounters: each part is an infection or none, and the patient catches what it stops on.</summary>
public sealed partial class RouletteManager : Component
{
    public const string NonePart = "Std.None";
    public const string AlreadyExist = "Std.AlreadyExist";

    private const float SwitchSeconds = 0.5f;
    private const float ResultDelay = 1.5f;

    /// <summary>Raised once the player has closed the result.</summary>
    public event Action? OnRouletteFinish;

    public required Roulette Roulette { get; init; }

    /// <summary>The message that shows the wheel, closed when the result comes up.</summary>
    public string MessageId { get; set; } = "";

    public required Image SexRouletteWomen { get; init; }

    public required Image SexRouletteWomenUp { get; init; }

    public required Image SexRouletteWomenOff { get; init; }

    public required Image SexRouletteWomenUpOff { get; init; }

    public Tween? SwitchWomenPositionTween { get; private set; }

    private static Stage? Stage => StageManager.Instance()?.Stage;

    /// <summary>Shows the name, text and icon of the part under the pointer.</summary>
    public void RoulettePartChange()
    {
        if (Roulette.SelectedRoulettePart is not { } part)
            return;

        var (name, description, icon) = ConditionOf(part.Id) is { } condition
            ? (condition.DisplayName, condition.Description, StageManager.GetHealthConditionIconByName(condition.Name))
            : None();
        Roulette.PartName?.Text = name;
        Roulette.PartDescription?.Text = description;
        Roulette.PartIcon?.Sprite = icon;
    }

    public void RouletteStart()
    {
        // A wheel turns once.
        Roulette.OnRouletteStart -= RouletteStart;
        SoundManager.Play("SexRoulette_Sex");
        SwitchWomenPosition("up");
    }

    /// <summary>Shows one pose lit and its other pose dark, then the other way round half a second later, on unscaled time.</summary>
    public void SwitchWomenPosition(string position)
    {
        var up = position == "up";
        SexRouletteWomenUp.Enabled = up;
        SexRouletteWomenUpOff.Enabled = !up;
        SexRouletteWomen.Enabled = !up;
        SexRouletteWomenOff.Enabled = up;
        (up ? SexRouletteWomenUp : SexRouletteWomen).Node.BringToFront();
        SwitchWomenPositionTween?.Kill();
        SwitchWomenPositionTween = Tweens.After(SwitchSeconds, () => SwitchWomenPosition(up ? "down" : "up"), unscaled: true).For(this);
    }

    /// <summary>Prepares the result for the part the wheel stopped on; the infection joins the battle when the result is closed.</summary>
    public void RouletteFinish()
    {
        SwitchWomenPositionTween?.Kill();
        SwitchWomenPositionTween = null;
        var message = new Message { StyleName = MessageStyles.Simple, AutoCloseOnButtonClick = true };
        if (Roulette.SelectedRoulettePart is { } part && ConditionOf(part.Id) is { } condition && Stage is { } stage)
        {
            SoundManager.Play("Roulette_Win");
            if (stage.ConditionManager.HasCondition(condition))
            {
                message.Title = Texts.Get($"Condition.Name.{AlreadyExist}");
                message.Description = Texts.Get($"Condition.Desc.{AlreadyExist}", stage.VictimName, condition.DisplayName);
            }
            else
            {
                stage.ConditionManager.AddCondition(condition, showMessage: true, initCondition: true, fromMultiplayerClient: false);
                message.Title = condition.DisplayName;
                message.Description = string.Format(CultureInfo.CurrentCulture, condition.ShortDescription, stage.VictimName);
            }

            message.Icon = StageManager.GetHealthConditionIconByName(condition.Name);
        }
        else
        {
            SoundManager.Play("Roulette_Lose");
            (message.Title, message.Description, message.Icon) = None();
        }

        message.OnButtonClicked += RouletteFinishClosePanel;
        Tweens.After(ResultDelay, () => RouletteFinishShowPanel(message), unscaled: true).For(this);
    }

    public void RouletteFinishShowPanel(Message message)
    {
        MessageManager.Instance.CloseMessage(MessageId);
        MessageManager.Instance.AddMessage(message);
    }

    public void RouletteFinishClosePanel(Message message, string? buttonText)
    {
        message.OnButtonClicked = null;
        Stage?.ConditionManager.CommitConditions();
        OnRouletteFinish?.Invoke();
        Node.Destroy();
    }

    // A part that names no condition of the battle is played as no infection at all.
    private static HealthConditionBase? ConditionOf(string id) =>
        id == NonePart ? null : Stage?.HealthConditionDictionary.GetConditionByName(id);

    private static (string Name, string Description, Sprite? Icon) None() =>
        (Texts.Get($"Condition.Name.{NonePart}"), Texts.Get($"Condition.Desc.{NonePart}"), StageManager.GetHealthConditionIconByName(NonePart));

    protected override void OnCreate()
    {
        Roulette.OnRouletteStart += RouletteStart;
        Roulette.OnRoulettePartChange += RoulettePartChange;
        Roulette.OnRouletteFinish += RouletteFinish;
        RoulettePartChange();
        SexRouletteWomenUp.Enabled = false;
    }

    protected override void OnDestroy()
    {
        SwitchWomenPositionTween?.Kill();
        Roulette.OnRouletteStart -= RouletteStart;
        Roulette.OnRoulettePartChange -= RoulettePartChange;
        Roulette.OnRouletteFinish -= RouletteFinish;
    }
}
