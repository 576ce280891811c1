namespace Curavo.Game.BattleScene;

/// <summary>
/// Shows a day-by-day opponent's purchases on the vitamap as a player would make them: it zooms onto the system and
/// selects the condition, one purchase at a time.
/// </summary>
public sealed class AiStageHook
{
    private const float FirstPurchaseDelay = 2;
    private const float ZoomSpeed = 0.25f;
    private const float SelectDelay = 1;
    private const float PurchaseLength = 4.5f;
    private const float MessageCloseDelay = 2;

    private readonly StageManager stageManager;
    private readonly List<HealthConditionBase> purchaseQueue = [];
    private bool lockForPurchase;

    public AiStageHook(AIBase ai, StageManager stageManager)
    {
        this.stageManager = stageManager;
        MessageManager.Instance.OnMessageOpen += OnMessageManagerOpen;
        ai.AiUiHook = true;
        ai.OnPurchaseIntent += Ai_OnPurchaseIntent;
    }

    public void Ai_OnPurchaseIntent(HealthConditionBase condition)
    {
        purchaseQueue.Add(condition);
        if (!lockForPurchase)
        {
            Later(FirstPurchaseDelay, PurchaseNextItem);
        }
    }

    public void PurchaseNextItem()
    {
        if (purchaseQueue is not [var condition, ..])
        {
            return;
        }

        lockForPurchase = true;
        if (condition.Type is HealthConditionType.Disease or HealthConditionType.RiskFactors or HealthConditionType.Recovery
            or HealthConditionType.Lifestyle or HealthConditionType.IntensiveCare)
        {
            Show(condition);
        }

        purchaseQueue.Remove(condition);
        Later(PurchaseLength, PurchaseNextItem_Completed);
    }

    public void PurchaseNextItem_Completed()
    {
        lockForPurchase = false;
        if (purchaseQueue.Count > 0)
        {
            PurchaseNextItem();
        }
    }

    /// <summary>The opponent's first message would hold the battle up, so it closes by itself; later ones are the player's.</summary>
    public void OnMessageManagerOpen(Message message, string? text)
    {
        var messages = MessageManager.Instance;
        Later(MessageCloseDelay, () => messages.CloseMessage(message));
        messages.OnMessageOpen -= OnMessageManagerOpen;
    }

    // The purchase itself is the opponent's own; the map only shows it being made.
    private void Show(HealthConditionBase condition)
    {
        if (stageManager.HealthConditionPanel is not { } panel)
        {
            return;
        }

        if (condition.Type == HealthConditionType.Disease)
        {
            panel.ZoomInSystem(condition.TargetSystem, ZoomSpeed, nav: null);
        }

        Later(SelectDelay, () =>
        {
            var nodes = HealthConditionPanel.GetAllHealthConditionForGameObject(panel.Node, []);
            if (nodes.FindAll(node => node.HealthCondition == condition) is [var shown])
            {
                panel.HealthConditionNodeClicked(shown);
            }
        });
    }

    // Straight on the tweens and unscaled, so the showing goes on while the battle is paused.
    private static void Later(float delay, Action action) => Tweens.After(delay, action, unscaled: true);
}
