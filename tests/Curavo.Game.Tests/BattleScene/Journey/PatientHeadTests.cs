using Curavo.Engine.Models;
using Curavo.Game.BattleScene.Heads;

namespace Curavo.Game.Tests.BattleScene.Journey;

/// <summary>A battle whose patient carries a listed name wears that head, fetched from the server; any other keeps their own.</summary>
public sealed class PatientHeadTests : JourneyFixture
{
    // A tenth of a second apart, over more than one sway of the head.
    private const int SwaySamples = 50;

    [Theory]
    [InlineData("Mr. Frost", "WinterHead", false)]
    [InlineData(" mr.FROST", "WinterHead", false)]
    [InlineData("Frosty", "WinterHead", true)]
    [InlineData("Mr. Pumpkin", "PumpkinHead", true)]
    [InlineData("Nobody Special", null, false)]
    public void The_patients_name_chooses_the_head_that_sits_on_the_neck_in_place_of_the_hair(string patient, string? figure, bool female)
    {
        Arrive();
        var missions = MetaManager.Instance!.Missions.Where(mission => mission.MissionData.CampaignId > 0);
        Open(missions.First(mission => (mission.MissionData.BodyType != MissionDataBodyType.Male) == female), patientName: patient);
        var container = Battle.HeadContainer!;
        var hair = Battle.AnatomyManager!.Body!.Find("Plane_001")!;
        if (figure is null)
        {
            Player.Wait(1);
            Assert.Null(container.CurrentHead);
            Assert.False(container.Node.Active);
            Assert.True(hair.Active);
            return;
        }

        Player.WaitUntil(() => container.CurrentHead is not null, 30);
        var head = container.CurrentHead!.Node;
        Assert.Equal(figure, head.Name);
        Assert.False(hair.Active);

        // Seated on the neck: the head's middle is the skull's, give or take a few centimetres of the body's own space.
        // It sways there, a few seconds to and fro, so the middle of its sway is the one compared, whatever the moment.
        var body = Battle.AnatomyManager.Body;
        var skull = Vector3.Transform(new Vector3(0, 1.7f, 0), body.WorldMatrix);
        var renderer = head.Subtree().Select(node => node.Get<ModelRenderer>()).OfType<ModelRenderer>().First();
        var sway = new List<Vector3>();
        for (var sample = 0; sample < SwaySamples; sample++)
        {
            sway.Add(renderer.WorldBounds.Center);
            Player.Wait(0.1f);
        }

        var middle = (sway.Aggregate(Vector3.Min) + sway.Aggregate(Vector3.Max)) / 2;
        var scale = Vector3.Transform(Vector3.UnitY, body.WorldMatrix) - Vector3.Transform(Vector3.Zero, body.WorldMatrix);
        Assert.InRange(Vector3.Distance(skull, middle) / scale.Length(), 0, 0.05f);
    }

    [Fact]
    public void The_winter_head_brings_snow_lights_and_frost()
    {
        Arrive();
        Open(MissionOn(1), patientName: "Mr. Frost");
        Player.WaitUntil(() => Battle.HeadContainer?.CurrentHead is not null, 30);
        Assert.IsType<Christmas>(Battle.HeadContainer!.CurrentHead);
        Player.Wait(0.5f);
        var glass = Battle.BackgroundManager!.TopBottomGlassKill!.Node;

        Assert.NotNull(Battle.StagePanel!.Node.Find("SnowParticle"));
        Assert.NotNull(Battle.BackgroundManager.Node.Find("ChristmasLights"));
        Assert.NotNull(Battle.StageHud!.AnatomyPanel!.Node.Parent!.Find("SnowAnatomyPanel"));
        Assert.True(glass.Active);

        // The battle scene stays for the next battle, which must not inherit the season.
        Battle.HeadContainer.Dispose();
        Player.Wait(0.1f);
        Assert.Null(Battle.StagePanel.Node.Find("SnowParticle"));
        Assert.Null(Battle.BackgroundManager.Node.Find("ChristmasLights"));
        Assert.False(glass.Active);
    }

    [Fact]
    public void The_pumpkin_head_relights_the_patient_by_candle()
    {
        Arrive();
        Open(MissionOn(1), patientName: "Mr. Pumpkin");
        Player.WaitUntil(() => Battle.HeadContainer?.CurrentHead is not null, 30);
        var halloween = Assert.IsType<Halloween>(Battle.HeadContainer!.CurrentHead);
        Player.Wait(0.5f);
        var (point, left) = (Battle.BodyPointLight!, Battle.BodyLightLeft!);

        Assert.True(point.Node.Active);
        Assert.Equal(0.25f, point.Intensity);
        Assert.Equal(left.Color, point.Color);
        Assert.NotNull(halloween.insideEmission);
        var ward = Battle.BackgroundManager!.AllBackgroundLight;
        Assert.NotEmpty(ward);
        Assert.All(ward, light => Assert.False(light.Active));
        var hudLight = Battle.UiLight!;
        Assert.Equal(new Color(0.7490196f, 0.5764706f, 0.41960785f), hudLight.Color);
        Assert.Contains(Battle.VazavuvStageManager!.AllVazavuvToLoad, card => card.StackModel3d?.Get<ModelView>()?.Lights.Contains(hudLight) == true);

        Battle.HeadContainer.Dispose();
        Player.Wait(0.1f);
        Assert.False(point.Node.Active);
        Assert.Equal(Color.White, left.Color);
        Assert.Equal(Color.White, hudLight.Color);
        Assert.All(ward, light => Assert.True(light.Active));
    }
}
