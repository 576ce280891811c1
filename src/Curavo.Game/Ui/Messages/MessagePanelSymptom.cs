/*
 * Extends the panel's filling with the top line and bar value of a symptom; for a message of
 * another type only the base filling runs.
 */
namespace Curavo.Game.Ui.Messages;

/// <summary>The panel of a symptom's ticker.</summary>
public sealed class MessagePanelSymptom : MessagePanel
{
    public required ZKProgressBar ProgressBar { get; init; }

    public required Label TopTitle { get; init; }

    internal override void Fill(Action<string> answer)
    {
        base.Fill(answer);
        if (Message is SymptomMessage symptom)
        {
            TopTitle.Text = symptom.TopTitle ?? "";
            ProgressBar.SetValue(symptom.Strenght);
        }
    }
}
