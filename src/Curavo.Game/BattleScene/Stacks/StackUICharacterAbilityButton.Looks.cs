namespace Curavo.Game.BattleScene.Stacks;

// The three looks: ready in the owner's colour, lacking energy with its missing pips blinking red, unplayable in grey.
public sealed partial class StackUICharacterAbilityButton
{
    /// <summary>A pip that the ability still lacks.</summary>
    public static readonly Color MissingPipColor = new(1, 0, 0, 1);

    /// <summary>Every pip of an ability that cannot be played.</summary>
    public static readonly Color DisabledPipColor = new(0.5f, 0.5f, 0.5f, 1);

    private const float BlinkTime = 0.5f;

    public required Image AbilityIcon { get; init; }

    public List<Image> AbilityButtonBorder { get; init; } = [];

    public required Image AbilityBigBorder { get; init; }

    public required Image AbilityBack { get; init; }

    public required Image AbilityBack2 { get; init; }

    /// <summary>The outer border when ready; the owner's colour once an ability is set.</summary>
    public Color AbilityBigBorderColor { get; set; } = Palette.Side;

    public Color AbilityBigBorderColorNotEnoughEnergy { get; set; } = Palette.Line;

    public Color AbilityBorderColor { get; set; } = Palette.Ink;

    public Color AbilityBorderColorNotEnoughEnergy { get; set; } = Palette.Ink;

    /// <summary>Also the outer border of an ability that cannot be played.</summary>
    public Color AbilityBorderColorDisable { get; set; } = Palette.Disabled;

    public Color AbilityBackColorNotEnoughEnergy { get; set; } = Palette.Raised;

    public Color AbilityBack2Color { get; set; } = Color.White.WithAlpha(0.34f);

    public Color AbilityBack2ColorNotEnoughEnergy { get; set; } = Color.White.WithAlpha(0.12f);

    public Color AbilityBack2ColorDisable { get; set; } = Color.White.WithAlpha(0.04f);

    /// <summary>The back of a ready ability; the owner's colour once an ability is set.</summary>
    public Color TurnMeterPanelBackActivatedColor { get; set; } = Palette.Side;

    /// <summary>The back of an ability that cannot be played.</summary>
    public Color TurnMeterPanelBackDeactivatedColor { get; set; } = Palette.Disabled;

    /// <summary>Shown exactly while the button is enabled.</summary>
    public List<Image> ImageToShowAvailable { get; init; } = [];

    /// <summary>Shown exactly while the button is disabled.</summary>
    public List<Image> ImageToHideAvailable { get; init; } = [];

    /// <summary>Tinted with the owner's colour.</summary>
    public List<Image> ImageToColor { get; init; } = [];

    private Color OwnerColor => CardInfo?.StackColor is { A: > 0 } color ? color : Palette.Side;

    private void ApplyOwnerColor()
    {
        var color = OwnerColor;
        AbilityBigBorderColor = color;
        TurnMeterPanelBackActivatedColor = color;
        foreach (var image in ImageToColor)
            image.Color = color.WithAlpha(image.Color.A);
    }

    private void ShowReady(StackUICharacterAbilityButtonState state, float speed)
    {
        ApplyOwnerColor();
        AbilityAvailable = true;
        ColorBorders(AbilityBorderColor, speed);
        AbilityButton.SetEnable(true, speed);
        Retint(AbilityBigBorder, AbilityBigBorderColor, speed);
        Retint(AbilityBack, TurnMeterPanelBackActivatedColor, speed);
        foreach (var pip in EnergyOn)
            Tint(pip, Color.White);
        Retint(AbilityBack2, AbilityBack2Color, speed);
        if (state == StackUICharacterAbilityButtonState.Available)
        {
            AbilityButton.SetEnable(true, speed);
            ColorBorders(AbilityBorderColor, speed);
        }
        else if (state == StackUICharacterAbilityButtonState.NotAvailable)
        {
            AbilityButton.SetEnable(false, speed);
            ColorBorders(AbilityBorderColorDisable, speed);

            // A ready ability that may not be played now: dark, as the unplayable look, so that it reads at a glance.
            Retint(AbilityBack, TurnMeterPanelBackDeactivatedColor, speed);
            Retint(AbilityBigBorder, AbilityBorderColorDisable, speed);
        }

        ShowEnabledImages();
        Retint(AbilityIcon, IconColorOn(AbilityButton.IsEnabled ? TurnMeterPanelBackActivatedColor : Palette.Disabled), speed);
    }

    private void ShowLackingEnergy(float speed)
    {
        var ability = CardAbility!;
        AbilityAvailable = false;
        ColorBorders(AbilityBorderColorNotEnoughEnergy, speed);
        AbilityButton.SetEnable(true, speed);
        Retint(AbilityBigBorder, AbilityBigBorderColorNotEnoughEnergy, speed);
        Retint(AbilityBack, AbilityBackColorNotEnoughEnergy, speed);
        Retint(AbilityBack2, AbilityBack2ColorNotEnoughEnergy, speed);
        foreach (var (index, pip) in EnergyOn.Index().Take(ability.AbilityTurnRequired))
        {
            // The units in hand show lit, also on a button drawn for the first time.
            if (index < ability.AbilityCurrentTurn)
            {
                if (!pip.CurrentState)
                    Tint(pip, Color.White);
                continue;
            }

            Tint(pip, MissingPipColor);
            Tweens.To(() => pip.Back.Color.A, alpha => pip.Back.Color = pip.Back.Color.WithAlpha(alpha), 0, BlinkTime)
                .Looped(yoyo: true).Unscaled().For(pip.Back);
        }

        ShowEnabledImages();
        Retint(AbilityIcon, Palette.Muted, speed);
    }

    private void ShowUnplayable(float speed)
    {
        AbilityAvailable = false;
        ColorBorders(AbilityBorderColorDisable, speed);
        AbilityButton.SetEnable(false, speed);
        Retint(AbilityBigBorder, AbilityBorderColorDisable, speed);
        Retint(AbilityBack, TurnMeterPanelBackDeactivatedColor, speed);
        Retint(AbilityBack2, AbilityBack2ColorDisable, speed);
        foreach (var pip in EnergyOn)
            Tint(pip, DisabledPipColor);
        ShowEnabledImages();
        Retint(AbilityIcon, Palette.Locked, speed);
    }

    private static Color IconColorOn(Color back) => Palette.On(back) == Palette.Ink ? Palette.Ink : Palette.Text;

    // White shows the pip lit in its own colour; any other tint is multiplied into that colour.
    private static void Tint(EnergyIcon pip, Color tint)
    {
        Tweens.Kill(pip.Back);
        pip.SetState(true, force: true, speed: 0);
        Tweens.Kill(pip.Back);
        pip.Back.Color = tint == Color.White ? pip.StartColor : tint;
    }

    private static void Retint(Image image, Color color, float speed)
    {
        Tweens.Kill(image);
        if (speed > 0)
            image.TweenColor(color, speed);
        else
            image.Color = color;
    }

    private void ColorBorders(Color color, float speed)
    {
        foreach (var border in AbilityButtonBorder)
            Retint(border, color, speed);
    }

    private void ShowEnabledImages()
    {
        foreach (var image in ImageToShowAvailable)
            image.Node.Active = AbilityButton.IsEnabled;
        foreach (var image in ImageToHideAvailable)
            image.Node.Active = !AbilityButton.IsEnabled;
    }
}
