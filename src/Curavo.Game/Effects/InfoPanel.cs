namespace Curavo.Game.Effects;

/// <summary>One floating text, pooled: a side-coloured figure with an ink stroke over a soft shadow.</summary>
public sealed partial class InfoPanel : Component
{
    public const string PoolName = "InfoPanel";

    private const string LightMark = "<vitacolor=light>";

    public required Image Shadow { get; init; }

    public required Label NormalTextCure { get; init; }

    public required Label NormalTextKill { get; init; }

    public required Label SmallText { get; init; }

    public required CanvasGroup CanvasGroup { get; init; }

    public Color CureLightColor { get; init; } = Palette.Cure.Lighter(0.75f);

    public Color KillLightColor { get; init; } = Palette.Kill.Lighter(0.75f);

    /// <summary>The least size to which each of the texts shrinks as its style has it.</summary>
    public required IReadOnlyDictionary<Label, float> LeastSizes { get; init; }

    /// <summary>The map node the text tells of, which it stands beside: none for a text of a doctor, a bar or a read-out.</summary>
    public Node? Target { get; set; }

    /// <summary>The text chosen by the last <see cref="SetText"/>.</summary>
    public Label? UseText { get; private set; }

    /// <summary>The text in use.</summary>
    public string Text => UseText?.Text ?? "";

    /// <summary>Shows the text at a size and in a side's look; a side's light mark takes its light colour.</summary>
    public void SetText(string text, InfoPanelType type, StageMode mode)
    {
        NormalTextCure.Node.Active = NormalTextKill.Node.Active = SmallText.Node.Active = false;
        UseText = type switch
        {
            InfoPanelType.Small => SmallText,
            InfoPanelType.Normal => mode == StageMode.Cure ? NormalTextCure : NormalTextKill,
            _ => UseText,
        };
        if (type != InfoPanelType.Undefined)
        {
            UseText?.Node.Active = true;
        }

        if (mode is StageMode.Kill or StageMode.Cure)
        {
            var light = mode == StageMode.Cure ? CureLightColor : KillLightColor;
            text = text.Replace(LightMark, $"<color=#{Hex(light)}>", StringComparison.Ordinal);
        }

        UseText?.Text = text;
    }

    private static string Hex(Color color) =>
        $"{To255(color.R):X2}{To255(color.G):X2}{To255(color.B):X2}";

    private static int To255(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
