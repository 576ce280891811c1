using Curavo.Battle.Patient.Deck;

namespace Curavo.Game.BattleScene;

public sealed partial class StageManager
{
    /// <summary>An empty deck in the running battle's mode, for trying a battle with cards; null outside a battle.</summary>
    public CardDeck? BuildDummyDeck() => Stage is { } stage ? new CardDeck(stage.StageMode) : null;
}
