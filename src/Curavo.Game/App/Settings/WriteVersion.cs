namespace Curavo.Game.App.Settings;

/// <summary>Writes the build's version into a label when it starts.</summary>
public sealed class WriteVersion : Component
{
    public required Label Textbox { get; init; }

    protected override void OnStart() => Textbox.Text = Version.ApplicationVersionString;
}
