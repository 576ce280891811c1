/*
 * Builds the named styles of both skins, each a pair of value lists, one for Kill and one for
 * Cure. The helpers at the end work out both lists from palette colours when a Theme is
 * constructed, so switching the side only picks the other list and computes nothing. ThemeElement
 * passes a property's name to FindStyle, which looks it up by reflection, and then writes the
 * values to its target. A property must therefore stay public and keep its name: after a rename
 * the compiler reports nothing for names held as strings, FindStyle returns null and the element
 * leaves its target as it was.
 */
namespace Curavo.Game.Ui.Themes;

// The styles, which elements find by name.
public sealed partial class Theme
{
    public ThemeStyle StagePanelTextColor { get; } = Same(Palette.Text);
    public ThemeStyle StagePanelTitleTextColor { get; } = Sided(side => side);
    public ThemeStyle StagePanelTextColorHighlight { get; } = Sided(side => side.Lighter(0.3f));
    /// <summary>
    /// Lerp's last number is the share of the side's colour: at 0.08 a channel of 100 in the panel
    /// and 200 in the side gives 108, a faint tint.
    /// </summary>
    public ThemeStyle StagePanelGlossyGlass { get; } = Sided(side => Color.Lerp(Palette.Panel, side, 0.08f));
    public ThemeStyle StagePanelGlossyGlassBorder { get; } = Sided(side => Color.Lerp(Palette.Line, side, 0.3f));
    public ThemeStyle StagePanelGlossyGlassHinge { get; } = Same(Palette.Raised);
    /// <summary>
    /// Meant for an element whose ObjectToColor is a GenericButton, because both values name
    /// members of that class.
    /// </summary>
    public ThemeStyle StagePanelButton { get; } = Keys(side => side);
    public ThemeStyle StagePanelObjectiveCircle { get; } = Sided(side => side);
    public ThemeStyle StagePanelAnatomySystemBar { get; } = Sided(side => side);
    public ThemeStyle StagePanelAnatomySystemBarHighlight { get; } = Sided(side => side.Lighter(0.5f));
    public ThemeStyle StagePanelAnatomySystemBarBack { get; } = Same(Palette.Well);
    public ThemeStyle StagePanelAnatomySystemBarIconBack { get; } = Same(Palette.Ink);
    /// <summary>
    /// IsShader sends the value to a material's "_Color" property, so the element needs a
    /// MaterialToColor; without one nothing is coloured.
    /// </summary>
    public ThemeStyle StagePanelSciFiShader { get; } = Both(side => [new() { IsShader = true, Name = "_Color", Color = side }]);
    /// <summary>
    /// The 0.45 alpha arrives only through an element without KeepAlpha; with it the target's
    /// present alpha stays.
    /// </summary>
    public ThemeStyle StagePanelBackgroundPulse { get; } = Sided(side => side.WithAlpha(0.45f));
    public ThemeStyle StagePanelBackgroundCameraColor { get; } = Same(Palette.Well);
    public ThemeStyle StagePanelDarkColor { get; } = Sided(side => Color.Lerp(Palette.Ink, side, 0.12f));
    public ThemeStyle StagePanelIconColor { get; } = Sided(side => side);
    public ThemeStyle StagePanelOverPanelBack { get; } = Same(Palette.Scrim);
    public ThemeStyle StagePanelTickerBack { get; } = Same(Palette.Well);
    public ThemeStyle StagePanelTickerBorder { get; } = Same(Palette.Line);
    public ThemeStyle StagePanelTooltipBorder { get; } = Same(Palette.Ink);
    public ThemeStyle StagePanelTooltipBack { get; } = Same(Palette.Paper);

    public ThemeStyle HCP_OrangeColor { get; } = Same(Palette.Gold);
    public ThemeStyle HCP_BlueColor { get; } = Sided(side => side);
    public ThemeStyle HCP_HeaderText { get; } = Same(Palette.Text);
    public ThemeStyle HCP_PanelText { get; } = Same(Palette.Text);
    public ThemeStyle HCP_PanelSubTitleText { get; } = Same(Palette.Muted);
    public ThemeStyle HCP_PanelBorder { get; } = Same(Palette.Line);
    public ThemeStyle HCP_PanelBack { get; } = Same(Palette.Panel);
    public ThemeStyle HCP_PanelIconColor { get; } = Sided(side => side);
    public ThemeStyle HCP_InnerPanelBack { get; } = Same(Palette.Well);
    public ThemeStyle HCP_InnerPanelBorder { get; } = Same(Palette.Raised);
    public ThemeStyle HCP_InnerPanelText { get; } = Same(Palette.Muted);
    public ThemeStyle HCP_ButtonColor { get; } = Sided(side => side);
    public ThemeStyle HCP_VitamapSystemHealth { get; } = Sided(side => side);
    public ThemeStyle HCP_SystemImpact { get; } = Sided(side => side.Lighter(0.2f));
    /// <summary>
    /// The face ignores the side, so Kill and Cure get equal keys.
    /// </summary>
    public ThemeStyle HCP_BackButton { get; } = Keys(_ => Palette.Raised);
    public ThemeStyle HCP_SymptomButton { get; } = Keys(_ => Palette.Gold);
    public ThemeStyle HCP_GenericButton { get; } = Keys(side => side);
    public ThemeStyle HCP_TreatmentButton { get; } = Keys(_ => Palette.Cure);
    public ThemeStyle HCP_BackgroundColor { get; } = Sided(side => Color.Lerp(Palette.Well, side, 0.05f));

    public ThemeStyle GenericPanelContour { get; } = Same(Palette.Ink);
    public ThemeStyle GenericPanelInnerGlow { get; } = Sided(side => side.WithAlpha(0.25f));
    public ThemeStyle GenericPanelInnerLine { get; } = Sided(side => Color.Lerp(Palette.Line, side, 0.2f));
    /// <summary>
    /// Kill needs its explicit 0: without it, going back from Cure would leave the image shifted by
    /// -20.
    /// </summary>
    public ThemeStyle Homescreen_TopBarHueChange { get; } = new([HueShift(0)], [HueShift(-20)]);
    public ThemeStyle Homescreen_GenericColor { get; } = Sided(side => side);
    public ThemeStyle Homescreen_GenericDarkColor { get; } = Sided(side => Color.Lerp(Palette.Panel, side, 0.25f));
    public ThemeStyle Homescreen_Title { get; } = Sided(side => side.Lighter(0.6f));

    /// <summary>
    /// The plain colour of the side, which both Themed helpers use unless another style is named.
    /// </summary>
    public ThemeStyle Generic_Theme { get; } = Sided(side => side);
    public ThemeStyle Generic_Circulatory { get; } = Same(Palette.Circulatory);
    public ThemeStyle Generic_Circulatory_ProgressBar { get; } = Ramp(Palette.Circulatory);
    public ThemeStyle Generic_Respiratory { get; } = Same(Palette.Respiratory);
    public ThemeStyle Generic_Respiratory_ProgressBar { get; } = Ramp(Palette.Respiratory);
    public ThemeStyle Generic_Nervous { get; } = Same(Palette.Nervous);
    public ThemeStyle Generic_Nervous_ProgressBar { get; } = Ramp(Palette.Nervous);
    public ThemeStyle Generic_Digestive { get; } = Same(Palette.Digestive);
    public ThemeStyle Generic_Digestive_ProgressBar { get; } = Ramp(Palette.Digestive);
    public ThemeStyle Generic_Muscular { get; } = Same(Palette.Muscular);
    public ThemeStyle Generic_Skeletal { get; } = Same(Palette.Skeletal);

    /// <summary>
    /// Kill comes first, as in ThemeStyle's constructor; swapping the two calls would cross the
    /// skins.
    /// </summary>
    private static ThemeStyle Both(Func<Color, ThemeColor[]> values) => new(values(Palette.Kill), values(Palette.Cure));

    /// <summary>
    /// The colour becomes a ThemeColor by the implicit conversion, which leaves the name at
    /// "Color", the member that is set unless the element overwrites it.
    /// </summary>
    private static ThemeStyle Sided(Func<Color, Color> color) => Both(side => [color(side)]);

    private static ThemeStyle Same(Color color) => Sided(_ => color);

    /// <summary>
    /// Two values for two members of the button. An element with an OverwriteColorName would write
    /// both to that one member, and the over colour would remain as the later one.
    /// </summary>
    private static ThemeStyle Keys(Func<Color, Color> face) => Both(side =>
    [
        new() { Name = nameof(GenericButton.ButtonColor), Color = face(side) },
        new() { Name = nameof(GenericButton.ButtonOverColor), Color = face(side).Lighter(ButtonLook.HoverLight) },
    ]);

    private static ThemeStyle Ramp(Color color) => Both(_ =>
    [
        new()
        {
            // With the Gradient type ThemeElement writes the ramp, which runs from a darker shade
            // to the colour itself.
            Type = ThemeColorType.Gradient,
            Name = nameof(ZKProgressBar.OverwriteGradient),
            Color = color,
            Gradient = new ColorRamp(color.Darker(0.2f), color),
        },
    ]);

    /// <summary>
    /// UseSpriteEffect is what gets the number to the image's effect; a Float value without it
    /// reaches ApplyToMember, which sets only colours and gradients.
    /// </summary>
    private static ThemeColor HueShift(float degrees) =>
        new() { UseSpriteEffect = true, Type = ThemeColorType.Float, Name = "_HueShift", Number = degrees };
}
