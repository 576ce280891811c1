namespace Curavo.Game.Ui.Messages;

/// <summary>A ticker that announces a symptom; its title is the symptom's name.</summary>
public sealed class SymptomMessage : Message
{
    public SymptomMessage() => StyleName = MessageStyles.SymptomTicker;

    /// <summary>From 0 to 100.</summary>
    public float Strenght { get; set; }

    /// <summary>The line above the name.</summary>
    public string? TopTitle { get; set; }
}
