using System.Globalization;

namespace Curavo.Game.PatientViews.Vitamap;

/// <summary>A system group's read-out of damage per day: each side's rate, and the balance with its arrow.</summary>
public sealed partial class VitamapSystemHealth : Component
{
    private const float ShieldPulse = 1;

    public Label? SystemHealth { get; set; }

    public Label? SystemStat { get; set; }

    public Image? Arrow { get; set; }

    public Image? Shield { get; set; }

    /// <summary>Each side's own rate; the map feeds them with the balance.</summary>
    public Label? PlayerRate { get; set; }

    public Label? OpponentRate { get; set; }

    public Color PositiveColor { get; set; } = Palette.Cure;

    public Color NegativeColor { get; set; } = Palette.Alert;

    public Color NeutralColor { get; set; } = Palette.Muted;

    /// <summary>The read-out then shows no balance and takes no values.</summary>
    public bool ShowSystemName { get; set; } = true;

    /// <summary>The value last shown.</summary>
    public float LastStat { get; private set; }

    public void Init()
    {
        LastStat = 0;
        if (Arrow is not null)
        {
            Arrow.Enabled = false;
        }

        if (SystemStat is not null)
        {
            SystemStat.Color = NeutralColor;
            SystemStat.Text = "0";
        }

        if (ShowSystemName)
        {
            SetShown(SystemStat, false);
            SetShown(Arrow, false);
            SetShown(Shield, false);
        }

        if (Shield is not null)
        {
            Tweens.Kill(Shield);
            Shield.Color = Palette.Cure;
            Shield.TweenColor(NegativeColor, ShieldPulse).Eased(Ease.Linear).Looped(yoyo: true);
        }
    }

    /// <summary>Shows the balance of the two sides' damage per day, rounded, halves to even.</summary>
    public void UpdateStat(float stat)
    {
        if (ShowSystemName || stat == LastStat)
        {
            return;
        }

        var shown = MathF.Round(stat, MidpointRounding.ToEven);
        var look = shown > 0 ? PositiveColor : shown < 0 ? NegativeColor : NeutralColor;
        if (SystemStat is not null)
        {
            SystemStat.Text = Texts.Number((int)MathF.Abs(shown));
            SystemStat.Color = look;
        }

        if (Arrow is not null)
        {
            Arrow.Enabled = shown != 0;
            Arrow.Color = look;

            // The arrow is drawn pointing down; turned over it points up for a gain.
            Arrow.Node.LocalAngles = new Vector3(shown > 0 ? 180 : 0, 0, 0);
        }

        if (shown != LastStat && SystemStat is not null && !TextEffectManager.IsOutOfSight(SystemStat.Node))
        {
            ShowChange(shown - LastStat);
        }

        LastStat = shown;
    }

    /// <summary>Each side's own rate, in the same thousandths of the other side's health as the balance.</summary>
    public void ShowRates(float player, float opponent)
    {
        // Damage is booked as negative points; the rates read as how hard each side hits.
        if (PlayerRate is not null)
        {
            PlayerRate.Text = MathF.Abs(player).ToString("0.0", CultureInfo.CurrentCulture);
        }

        if (OpponentRate is not null)
        {
            OpponentRate.Text = MathF.Abs(opponent).ToString("0.0", CultureInfo.CurrentCulture);
        }
    }

    private static void SetShown(Component? part, bool shown)
    {
        if (part is not null)
        {
            part.Node.Active = shown;
        }
    }

    private void ShowChange(float change)
    {
        var prefix = change > 0 ? "<color=#53a0ff><sprite tint=1 name=\"ArrowUp\">" : "<color=#FF3E00><sprite tint=1 name=\"ArrowDown\">";
        var text = prefix + Texts.Get("Stage.InfoText.DortorResearchPoints", Texts.Number((int)change));
        EffectManager.Instance?.TextEffectManager?.ShowInfoTextOnSystemInfoPanel(RisingPlace(), TextDirection.Up, text, 1, StageMode.Kill, true);
    }

    // The balance is the well's last line, with the rates above it: its change rises from the well's top edge, over the
    // gap under the system's hexagon, where it hides none of the figures it changes.
    private Vector3 RisingPlace()
    {
        var stat = CanvasSpace.FromWorld(SystemStat!.Node.Position);
        var wellTop = CanvasSpace.FromWorld(Node.Position).Y + Node.Rect.Top;
        return CanvasSpace.ToWorld(new Vector2(stat.X, wellTop + Space.Small));
    }
}
