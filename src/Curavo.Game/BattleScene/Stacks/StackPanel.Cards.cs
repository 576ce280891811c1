/*
 * Brings a card container's row into line with a list of records. ShowStacks calls ShowCards,
 * which destroys tokens that no longer match, reuses the rest and builds the missing ones through
 * NewCard. Tokens are matched by CardId alone, so ids must be distinct within a row. A token lives
 * both in CurrentCards and in its container's CurrentStackUI, and the two must change together.
 */
namespace Curavo.Game.BattleScene.Stacks;

// The card rows: cheaper cards first, cards of equal cost in the order they came, new cards rising from under the row.
public sealed partial class StackPanel
{
    private const float CardScale = 0.9f;

    /// <summary>Makes a card token from the template that a record names; the plain card unless given.</summary>
    public Func<string?, CardUI> CardTemplate { get; set; } = name => CardUI.Create(name ?? "Card");

    private void ShowCards(List<StackInfo> itemToShow, StackContainer container)
    {
        // The list is copied first because the loop body removes from CurrentStackUI.
        foreach (var gone in container.CurrentStackUI.Where(card => !itemToShow.Exists(record => record.CardId == card.StackInfo?.CardId)).ToList())
        {
            RemoveCardToken(gone, container);
        }

        // Working on a copy leaves the caller's list whole while matched records are taken out of
        // it.
        var toShow = new List<StackInfo>(itemToShow);
        var ordered = new List<StackInfo>();
        foreach (var (index, card) in container.CurrentStackUI.Index())
        {
            card.CardOrder = index;
            if (toShow.Find(record => record.CardId == card.StackInfo?.CardId) is { } record)
            {
                toShow.Remove(record);
                ordered.Add(record);
            }
        }

        ordered.AddRange(toShow);
        // OrderBy is stable, so equal costs keep the order built above: shown cards first, then
        // newcomers. Costs 3, 1, 3 become 1, 3, 3.
        foreach (var (index, record) in ordered.OrderBy(record => record.StackCost).Index())
        {
            var card = container.CurrentStackUI.Find(shown => shown.StackInfo?.CardId == record.CardId) ?? NewCard(record);
            var size = card.Node.SizeDelta * card.Node.LocalScale.X;
            card.IsDropped = false;
            card.CardOrder = index;
            if (!container.CurrentStackUI.Contains(card))
            {
                record.CardCategoryAvailable = false;
                card.UpdateCategory(CurrentCategory, 0, force: true);
                card.Node.SetParent(container.Node);
                card.Node.Active = true;
                card.Node.KillTweens();

                // Below its slot, so that it rises into the row.
                card.Node.AnchoredPosition = new Vector2((PlaceBetweenCard * index) + (size.X * index) + (size.X * 0.5f), -size.Y);
                CurrentCards.Add(card);
                container.CurrentStackUI.Add(card);
            }

            PlaceStack(card, 0.5f);
        }
    }

    private CardUI NewCard(StackInfo record)
    {
        var card = CardTemplate(record.CardPrefabName);
        card.InitStack(record);
        // Must be set before the token returns, since ShowCards multiplies by this scale to get
        // the card's size.
        card.Node.LocalScale = new Vector3(CardScale);
        ListenToDrag(card);
        return card;
    }

    private void RemoveCardToken(StackUIBase card, StackContainer container)
    {
        container.CurrentStackUI.Remove(card);
        CurrentCards.Remove(card);
        card.ClearClickListeners();
        card.Node.Destroy();
    }
}
