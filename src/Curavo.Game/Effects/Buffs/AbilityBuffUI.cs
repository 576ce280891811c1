namespace Curavo.Game.Effects.Buffs;

/// <summary>One buff icon: the buff's glyph on a small tile, with a pip for each turn it has left beyond the current one.</summary>
public sealed partial class AbilityBuffUI : Component
{
    /// <summary>The engine's standard grey, for a buff that is switched off for now.</summary>
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1);

    // A grey glyph on a tile of the same grey would vanish, so the glyph of a grey icon is darker.
    private static readonly Color GreyGlyph = new(0.22f, 0.22f, 0.22f, 1);

    private Color templateBackColor;
    private Color templateIconColor;
    private int currentStack = -1;
    private bool isGrayScale;
    private bool templateRecorded;

    /// <summary>The buff shown; none once removed.</summary>
    public ActiveBuffInfo? BuffInfo { get; private set; }

    public AbilityBuffUIType BuffUIType { get; set; }

    public required Image Border { get; init; }

    public required Image Icon { get; init; }

    /// <summary>The backgrounds that take the side's tint.</summary>
    public required List<Image> Back { get; init; }

    /// <summary>The pips, in order.</summary>
    public required List<Image> StackImages { get; init; }

    public Color PositiveColor { get; set; } = Palette.Cure;

    public Color PositiveIconColor { get; set; } = Palette.Text;

    public Color NegativeIconColor { get; set; } = Palette.Ink;

    public Color NegativeColor { get; set; } = Palette.Kill;

    /// <summary>The background colour that returns after grey.</summary>
    public Color CurrentColor { get; private set; }

    /// <summary>The icon colour that returns after grey.</summary>
    public Color CurrentIconColor { get; private set; }

    /// <summary>The player's side; the battle scene's when not set.</summary>
    public Stage? Stage { get; set; }

    public bool IsGrayScale => isGrayScale;

    /// <summary>Shows a buff of a doctor or a body system.</summary>
    public void Init(ActiveBuffInfo buffInfo, TurnBasedObject? turnBasedObject)
    {
        // A pooled icon may come back grey or tinted from its last buff; each showing starts from the template's look.
        RecordTemplate();
        isGrayScale = false;
        Back.ForEach(image => image.Color = templateBackColor);
        Icon.Color = templateIconColor;

        BuffInfo = buffInfo;
        currentStack = -1;
        Icon.Sprite = Sprites.Doctor("Buffs-" + buffInfo.BuffType);
        BuffUIType = AbilityBuffUIType.Undefined;
        if (turnBasedObject is SystemTurn && PlayerStage() is { } player)
        {
            BuffUIType = buffInfo.Source == player ? AbilityBuffUIType.User
                : buffInfo.Source == player.Opponent ? AbilityBuffUIType.Opponent
                : AbilityBuffUIType.Undefined;
            var cure = (BuffUIType == AbilityBuffUIType.User && player.StageMode == StageMode.Cure)
                || (BuffUIType == AbilityBuffUIType.Opponent && player.Opponent.StageMode == StageMode.Cure);
            Back.ForEach(image => image.Color = cure ? PositiveColor : NegativeColor);
            Icon.Color = Color.White;
        }

        CurrentColor = Back[0].Color;
        CurrentIconColor = Icon.Color;
        SetStack();
    }

    /// <summary>Shows a pip for each turn left after the current one.</summary>
    public void SetStack()
    {
        if (BuffInfo is not { } buff || buff.Turn == currentStack)
        {
            return;
        }

        for (var index = 0; index < StackImages.Count; index++)
        {
            StackImages[index].Node.Active = index < buff.Turn - 1;
        }

        currentStack = buff.Turn;
    }

    /// <summary>Tints the icon as good or bad news; the colours that return after grey stay.</summary>
    public void SetColor(bool positive)
    {
        Icon.Color = positive ? PositiveIconColor : NegativeIconColor;
        Back.ForEach(image => image.Color = positive ? PositiveColor : NegativeColor);
    }

    public void ChangeBuffColor(bool grayscale)
    {
        if (grayscale == isGrayScale)
        {
            return;
        }

        Icon.Color = grayscale ? GreyGlyph : CurrentIconColor;
        Back.ForEach(image => image.Color = grayscale ? Grey : CurrentColor);
        isGrayScale = grayscale;
    }

    /// <summary>Lets go of the buff.</summary>
    public void Remove()
    {
        BuffInfo = null;
        Icon.Sprite = null;
    }

    protected override void OnCreate() => RecordTemplate();

    protected override void OnFrame() => SetStack();

    // The first look an icon has is its template's: read before any buff has touched it.
    private void RecordTemplate()
    {
        if (templateRecorded)
        {
            return;
        }

        templateRecorded = true;
        templateBackColor = Back[0].Color;
        templateIconColor = Icon.Color;
        CurrentColor = templateBackColor;
        CurrentIconColor = templateIconColor;
    }

    private Stage? PlayerStage() => Stage ?? StageManager.Instance(Node)?.Stage;
}
