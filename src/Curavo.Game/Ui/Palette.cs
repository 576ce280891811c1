namespace Curavo.Game.Ui;

/// <summary>The colours of the night ward: plum tiles, ink outlines and cream paperwork.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x0E0A1C);
    public static readonly Color Well = Color.Hex(0x161029);
    public static readonly Color Panel = Color.Hex(0x251C42);
    public static readonly Color PanelTop = Color.Hex(0x2F2552);
    public static readonly Color PanelBottom = Color.Hex(0x201838);
    public static readonly Color Raised = Color.Hex(0x3B2F66);
    public static readonly Color Line = Color.Hex(0x5A4C8F);
    public static readonly Color Disabled = Color.Hex(0x332C4D);

    public static readonly Color Text = Color.Hex(0xFFF8EA);
    public static readonly Color Muted = Color.Hex(0xB9AEDB);
    public static readonly Color Locked = Color.Hex(0x7A6FA3);
    public static readonly Color Gold = Color.Hex(0xFFC53D);
    public static readonly Color Alert = Color.Hex(0xF0384F);
    public static readonly Color Violet = Color.Hex(0x6A35C8);
    public static readonly Color Steel = Color.Hex(0xDDE3FA);
    public static readonly Color Good = Color.Hex(0x4FD39A);

    public static readonly Color Paper = Color.Hex(0xF6EBD2);
    public static readonly Color PaperBottom = Color.Hex(0xF0E1BE);
    public static readonly Color PaperLip = Color.Hex(0xC9B48A);
    public static readonly Color PaperMuted = Color.Hex(0x554470);

    /// <summary>A pill laid on paperwork, a shade darker than the paper: a doctor's traits on his record.</summary>
    public static readonly Color PaperPill = Color.Hex(0xDECEA4);

    /// <summary>Turns a greyed picture plum.</summary>
    public static readonly Color LockedArt = Color.Hex(0x9A84DC);

    /// <summary>What darkens the screen behind a popup.</summary>
    public static readonly Color Scrim = Ink.WithAlpha(0.72f);

    /// <summary>Laid over a blurred picture, which already keeps the eye off what lies behind.</summary>
    public static readonly Color BlurScrim = Ink.WithAlpha(0.45f);

    public static readonly Color Kill = Color.Hex(0xC4F135);
    public static readonly Color Cure = Color.Hex(0x45A8FF);

    public static readonly Color Circulatory = Color.Hex(0xFF5F6D);
    public static readonly Color Respiratory = Color.Hex(0x4FE0CF);
    public static readonly Color Nervous = Color.Hex(0xB592FF);
    public static readonly Color Digestive = Color.Hex(0xFF9E42);
    public static readonly Color Muscular = Color.Hex(0xF77FCB);
    public static readonly Color Skeletal = Color.Hex(0xE9DFC4);

    private const float BrightFrom = 0.52f;

    private static readonly string[] RarityNames = ["White", "Green", "Blue", "Purple", "Orange"];

    private static readonly Color[] Rarities =
        [Color.Hex(0xA7AEC0), Color.Hex(0x4FD39A), Color.Hex(0x5B8CFF), Color.Hex(0xD06BFF), Color.Hex(0xFFB02E)];

    /// <summary>The colour of the side that the interface is skinned for.</summary>
    public static Color Side => Theme.Instance?.SelectedTheme == ThemeType.Cure ? Cure : Kill;

    public static Color Of(StageMode mode) => mode == StageMode.Cure ? Cure : Kill;

    public static Color Of(SystemName system) => system switch
    {
        SystemName.Circulatory => Circulatory,
        SystemName.Respiratory => Respiratory,
        SystemName.Nervous => Nervous,
        SystemName.Digestive => Digestive,
        SystemName.Muscular => Muscular,
        SystemName.Skeletal => Skeletal,
        _ => Muted,
    };

    public static Color Of(ConsumableRarity? rarity) => Rarity(RankOf(rarity));

    /// <summary>The colour of so many diamonds, from 1 to 5.</summary>
    public static Color Rarity(int rank) => Rarities[Math.Clamp(rank, 1, Rarities.Length) - 1];

    /// <summary>How many diamonds a rarity has; an unknown one has the fewest.</summary>
    public static int RankOf(ConsumableRarity? rarity) => Math.Max(0, Array.IndexOf(RarityNames, rarity?.Name)) + 1;

    /// <summary>What reads on a ground: ink on a bright one, cream on a dark one.</summary>
    public static Color On(Color ground) => (0.3f * ground.R) + (0.59f * ground.G) + (0.11f * ground.B) > BrightFrom ? Ink : Text;

    public static Color ToColor(this Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Vector4 ToVector(this Color color) => new(color.R, color.G, color.B, color.A);
}
