using Curavo.Engine.Testing;
using Curavo.Game.BattleScene;
using Curavo.Game.Modes.Squads;
using Curavo.Game.Ui;

namespace Curavo.Tools.Tour;

/// <summary>
/// A squad's health wherever a picture shows it: the stats panel of a squad screen, the comparison of two sides and the
/// system bars of a battle that has not begun to hurt anyone. One squad has one health; the digits are compared, since a
/// bar writes its unit beside them.
/// </summary>
public static class ShownHealths
{
    private static string HealthName => Texts.Get("Meta.DoctorAttributes.Val1");

    /// <summary>The player's squad in a shown stats panel, and both sides in a shown comparison.</summary>
    public static void Remember(TourGuide guide, string squad, string opponent)
    {
        var player = guide.Player;
        foreach (var row in player.FindAll("StatValue").Select(node => node.GetInParents<SquadSelectorStatItem>()).OfType<SquadSelectorStatItem>())
        {
            if (row.StatName.Text == HealthName)
                guide.RememberDigits(squad, row.StatValue);
        }

        foreach (var row in player.FindAll("StatUserValue").Select(node => node.GetInParents<SquadSelectorDiffStatItem>()).OfType<SquadSelectorDiffStatItem>())
        {
            if (row.StatName.Text == HealthName.ToUpperInvariant())
            {
                guide.RememberDigits(squad, row.StatUserValue);
                guide.RememberDigits(opponent, row.StatOpponentValue);
            }
        }
    }

    /// <summary>
    /// The opponent's health as the player's bars read it before either side has taken any of it: the whole pool.
    /// </summary>
    public static void RememberBars(TourGuide guide, StageManager scene, string opponent)
    {
        var body = scene.Stage?.GetOpponentAnatomyManager();
        if (body is null || body.GetSystemsInfoList().Any(system => system.TotalDamage != 0))
            return;

        foreach (var bar in scene.StageHud?.AnatomyPanel?.AllSystemBar.Where(bar => TestPlayer.IsShown(bar.HpTextWhite.Node)) ?? [])
            guide.RememberDigits(opponent, bar.HpTextWhite);
    }
}
