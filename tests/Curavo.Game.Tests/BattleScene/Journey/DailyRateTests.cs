using System.Globalization;

namespace Curavo.Game.Tests.BattleScene.Journey;

public sealed class DailyRateTests : JourneyFixture
{
    // A first battle's read-out said 3.3 a day while the bar fell by about 1.3 HP a day: the read-outs each count in
    // their own unit, and each must tell what the bar then does.
    [Fact]
    public void A_systems_read_out_per_day_is_what_the_bar_then_loses_each_day()
    {
        Arrive();
        Open(MissionOn(3));
        var bought = BuyDisease();
        var system = bought.TargetSystem;
        var body = Stage.GetOpponentAnatomyManager();
        var group = Battle.HealthConditionPanel!.Vitamap!.AllSystems.Single(group => group.SystemName == system);
        var bar = Battle.StageHud!.AnatomyPanel!.GetSystemBarBySystemName(system)!;
        Player.Wait(0.5f);

        var rate = float.Parse(group.InfoPanel!.PlayerRate!.Text, CultureInfo.CurrentCulture);
        var (day, taken) = (Stage.TotalElapsedTime / Stage.DaysRatio, Math.Abs(body.GetSystemInfoByName(system)!.TotalDamage));
        Player.Wait(3);
        var days = (Stage.TotalElapsedTime / Stage.DaysRatio) - day;
        var lost = Math.Abs(body.GetSystemInfoByName(system)!.TotalDamage) - taken;

        // The read-out counts in thousandths of the pool, and its caption says so: a bare "per day" beside the HP read
        // as health points a day. The disease's plaque counts in whole health points.
        Assert.Contains("‰", group.InfoPanel.SystemHealth!.Text);
        Assert.InRange(lost / days, rate * body.TotalHealth / 1000 * 0.97f, rate * body.TotalHealth / 1000 * 1.03f);
        var plaque = Battle.StageHud.SelectedDiseasePanel!;
        plaque.SetSelectedDisease(bought);
        var perDay = int.Parse(string.Concat(plaque.DiseaseDamage.Text.Where(char.IsAsciiDigit)), CultureInfo.InvariantCulture);
        Assert.InRange(lost / days, perDay * 0.97f, (perDay + 1) * 1.03f);
        Assert.Contains(Texts.Number(MathF.Ceiling(body.TotalHealth - Math.Abs(body.GetSystemInfoByName(system)!.TotalDamage))), bar.HpTextWhite.Text);
    }
}
