namespace Curavo.Model.PlayerState.Purchases;

/// <summary>When an offer began to run, and when it last popped up.</summary>
public sealed class OfferDataStateEntry
{
    public string OfferId { get; set; } = "";

    public DateTime LastTimeShown { get; set; }

    public DateTime ActivationDate { get; set; }
}
