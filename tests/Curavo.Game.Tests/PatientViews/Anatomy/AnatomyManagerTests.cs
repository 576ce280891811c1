/*
 * Drives the patient's body through AnatomyManager and reads back what its system views show:
 * health, selection, fades, outlines, ghosts, bruises, blood stains and shadows. The fixture
 * supplies a started battle over three systems with pools of 100, so a damage share of 0.4 is 40
 * points. Damage written by Hurt reaches the views when ManualUpdate runs, and timed changes need
 * Player.Wait or Host.Step after that. Where a test asserts without waiting, the change is
 * expected at once.
 */
using Curavo.Engine.Models;

namespace Curavo.Game.Tests.PatientViews.Anatomy;

public sealed class AnatomyManagerTests : PatientFixture
{
    /// <summary>
    /// In Kill mode health is what the opponent's body has left and recovery is the damage on the
    /// player's; Cure swaps them. Shares of 0.4 and 0.25 thus read 60 and 25 in Kill, but 75 and 40
    /// in Cure. Shares above 1 are held to the 0 to 100 range.
    /// </summary>
    [Theory]
    [InlineData(StageMode.Kill, 0, 0, 100, 0)]
    [InlineData(StageMode.Kill, 0.4f, 0.25f, 60, 25)]
    [InlineData(StageMode.Kill, 1, 0, 0, 0)]
    [InlineData(StageMode.Kill, 1.5f, 2, 0, 100)]
    [InlineData(StageMode.Cure, 0.4f, 0.25f, 75, 40)]
    public void A_system_shows_the_health_that_counts_for_the_stage_mode(
        StageMode mode, float opponentShare, float userShare, float health, float recovery)
    {
        Stage.StageMode = mode;
        Hurt(Circulatory, opponentShare, userShare);

        Anatomy.ManualUpdate();

        Assert.Equal(health, View(Circulatory).SystemHealth, 3);
        Assert.Equal(recovery, View(Circulatory).SystemRecovery, 3);
    }

    /// <summary>
    /// Views exist for eight systems although three are in play, so the lookups by name return null
    /// for Digestive while AllSystems still holds it.
    /// </summary>
    [Fact]
    public void Only_systems_in_play_have_views_and_records_on_the_body()
    {
        Assert.Equal(8, Anatomy.AllSystems.Count);
        Assert.Null(Anatomy.GetSystemByName(SystemName.Digestive));
        Assert.Null(Anatomy.GetSystemInfoByName(SystemName.Digestive));
        Assert.Equal([Circulatory, Respiratory, Nervous], Anatomy.GetSystemsInfoList().Select(system => system.Name));
        var digestive = Anatomy.AllSystems.Single(system => system.Name == SystemName.Digestive);
        Assert.False(digestive.SystemAvailable);

        // Negative points add damage: -10 raises TotalDamage by 10 on a system in play and leaves
        // Digestive's own record at 0.
        Anatomy.HitAnatomy(new AnatomyPoints(-10), forceUpdate: false);
        Assert.Equal(10, Anatomy.GetSystemInfoByName(Circulatory)!.TotalDamage);
        Assert.Equal(0, digestive.SystemInfo.TotalDamage);
    }

    [Fact]
    public void A_faded_body_is_switched_off_and_comes_back_with_its_selection()
    {
        Anatomy.SetOverSystem(Nervous, switchBodySystem: true);

        Anatomy.HideBody(0.5f);
        // Outlasts the half-second fade, as the body is switched off at its end; ShowBody below
        // switches it on at once.
        Player.Wait(0.7f);
        Assert.False(Anatomy.Body!.Active);
        Assert.All(Anatomy.AllSystems, system => Assert.False(system.IsShow));

        Anatomy.ShowBody(0.5f);
        Assert.True(Anatomy.Body.Active);
        Assert.True(View(Nervous).IsShow && View(Nervous).ShowPopup);
        Assert.False(View(Circulatory).IsShow);
    }

    [Fact]
    public void The_skins_sheen_breathes_once_the_body_is_refreshed_and_the_pulse_stops_when_the_body_goes()
    {
        var glass = Anatomy.SkinRenderer!.Materials[0];
        var sheen = glass.GetFloat(ShaderValues.ReflectionGlow);
        // A second without a refresh must not move the sheen, since the first ManualUpdate starts
        // the pulse.
        Player.Wait(1);
        Assert.Equal(sheen, glass.GetFloat(ShaderValues.ReflectionGlow));

        Anatomy.ManualUpdate();
        List<float> swings = [];
        HashSet<float> shown = [];
        for (var half = 0; half < 3; half++)
        {
            // 54 frames make half a breath, so the three samples fall at the swell's start level,
            // its peak and its start level again.
            for (var frame = 0; frame < 54; frame++)
            {
                Host.Step();
                shown.Add(glass.GetFloat(ShaderValues.ReflectionGlow));
            }

            swings.Add(glass.GetFloat(ShaderValues.ReflectionGlow));
        }

        // At rest, at the swell, and at rest again: the pulse goes on by itself between refreshes, in a dozen steps a
        // half breath rather than a change, and a redrawn figure, every frame.
        Assert.Equal([1, 3, 1], swings.Select(value => MathF.Round(value, 1)));
        // Out of 162 frames, at most 39 distinct values may appear; a sheen written every frame
        // would exceed that.
        Assert.InRange(shown.Count, 12, 3 * 13);
        Assert.True(Anatomy.SkinRenderer.Node.Active);

        Anatomy.Clear();
        Assert.Null(Anatomy.BodyGlow);
        Assert.False(Tweens.IsPlaying(glass));
    }

    /// <summary>
    /// 300 and 200 make 500, and 500 / 400 gives 125: the result is a percentage that is not capped
    /// at 100.
    /// </summary>
    [Fact]
    public void The_bodys_progress_is_its_summed_damage_over_a_fixed_four_hundred()
    {
        Anatomy.GetSystemInfoByName(Circulatory)!.TotalDamage = 300;
        Anatomy.GetSystemInfoByName(Respiratory)!.TotalDamage = 200;

        Assert.Equal(125, Anatomy.OverallProgress());
    }

    [Fact]
    public void Selecting_a_system_lights_it_and_hides_the_others_and_a_second_hide_changes_nothing()
    {
        // Without switchBodySystem the choice is recorded in CurrentOverSystem, but every system
        // stays visible.
        Anatomy.SetOverSystem(Respiratory, switchBodySystem: false);
        Assert.Equal(Respiratory, Anatomy.CurrentOverSystem);
        Assert.All(Anatomy.AllSystems, system => Assert.True(system.IsShow));

        Anatomy.SetOverSystem(Respiratory, switchBodySystem: true);
        // Renderers are disabled when the fade ends, so the checks on Enabled need this wait,
        // while IsShow changes at once.
        Player.Wait(0.5f);

        var selected = View(Respiratory);
        Assert.True(selected.IsShow && selected.ShowPopup);
        Assert.All(selected.AllRenderer, renderer => Assert.True(renderer.Enabled));
        foreach (var other in Anatomy.AllSystems.Where(system => system != selected))
        {
            Assert.False(other.IsShow);
            Assert.All(other.AllRenderer, renderer => Assert.False(renderer.Enabled));
        }

        var circulatory = View(Circulatory);
        var material = circulatory.AllMaterials[0];
        // A marker value on a system already hidden: a second Hide that restarted the transition
        // would overwrite the 0.7.
        material.SetFloat(ShaderValues.Blend, 0.7f);
        circulatory.Hide(SystemBase.TransitionSeconds, null);
        Assert.Equal(0.7f, material.GetFloat(ShaderValues.Blend));

        Anatomy.SetOverSystem(Circulatory, switchBodySystem: true);
        Assert.True(circulatory.IsShow);
        Assert.False(selected.IsShow);
    }

    /// <summary>
    /// An outline is one extra shared material on the renderer, so counting materials shows whether
    /// it is there. The second removal from the skin must take nothing more away, and the heart's
    /// outline must survive both.
    /// </summary>
    [Fact]
    public void A_dragged_card_outlines_the_whole_body_or_one_system_until_it_leaves()
    {
        var skin = Anatomy.SkinRenderer!;
        var heart = View(Circulatory).AllRenderer[0];
        var (skinCount, heartCount) = (skin.SharedMaterials.Count, heart.SharedMaterials.Count);

        Anatomy.ShowOutlineOnSystem(SystemName.Skin);
        Anatomy.ShowOutlineOnSystem(Circulatory);
        Assert.Equal(skinCount + 1, skin.SharedMaterials.Count);
        Assert.Equal(heartCount + 1, heart.SharedMaterials.Count);

        Anatomy.RemoveOutlineOnSystem(SystemName.Skin);
        Anatomy.RemoveOutlineOnSystem(SystemName.Skin);
        Assert.Equal(skinCount, skin.SharedMaterials.Count);
        Assert.Equal(heartCount + 1, heart.SharedMaterials.Count);
    }

    [Fact]
    public void A_ghost_shows_through_with_its_look_and_a_shown_system_gets_its_own_look_back()
    {
        var nervous = View(Nervous);
        // Taken before hiding, because the ghost replaces the shader on these same materials.
        var own = nervous.AllMaterials.Select(material => material.Shader).ToList();
        var look = new SystemGhostPreset(Nervous, GhostIntensity: 0.6f, GhostGlow: 0.3f);

        // Passing a look makes the hidden system a ghost: its renderers stay enabled, unlike those
        // of a system hidden with null.
        nervous.Hide(0.25f, look);
        Player.Wait(0.5f);

        Assert.True(nervous.IsGhost);
        Assert.All(nervous.AllRenderer, renderer => Assert.True(renderer.Enabled));
        Assert.All(nervous.AllMaterials, material =>
        {
            Assert.Equal(SystemBase.GhostShader, material.Shader);
            Assert.Equal(SystemBase.GhostRenderOrder, material.RenderOrder);
            Assert.Equal(0.6f, material.GetFloat(ShaderValues.EmissiveIntensity), 3);
        });

        // The shaders are back as soon as Show is called, with no wait for its transition.
        nervous.Show(0.25f, false);
        Assert.Equal(own, nervous.AllMaterials.Select(material => material.Shader));
    }

    [Fact]
    public void Bruises_blend_in_as_health_falls_and_a_newly_entered_step_starts_unblended()
    {
        var material = View(Circulatory).AllStepList[0].AffiliatedMaterial ?? View(Circulatory).AllMaterials[0];
        Hurt(Circulatory, 0.2f);

        // The first refresh enters the bruise step at blend 0; the second one starts the blend
        // towards 0.2, the share of health lost.
        Anatomy.ManualUpdate();
        Assert.Equal(0, material.GetFloat(ShaderValues.Blend));

        Anatomy.ManualUpdate();
        Player.Wait(0.2f);
        Assert.Equal(0.2f, material.GetFloat(ShaderValues.Blend), 3);
    }

    /// <summary>
    /// The edges are shared by two stages, and the stage already reached keeps them: 50 straight
    /// from full health gives stage 2, but 60 followed by 50 stays at 1. Healing from 10 to 90
    /// clears the stain.
    /// </summary>
    [Theory]
    [InlineData(new[] { 100f }, 0)]
    [InlineData(new[] { 80f }, 0)]
    [InlineData(new[] { 75f }, 1)]
    [InlineData(new[] { 60f }, 1)]
    [InlineData(new[] { 60f, 50f }, 1)]
    [InlineData(new[] { 50f }, 2)]
    [InlineData(new[] { 10f }, 3)]
    [InlineData(new[] { 0f }, 3)]
    [InlineData(new[] { 10f, 90f }, 0)]
    public void Blood_spreads_over_a_system_in_stages_as_its_health_falls_and_a_stage_holds_to_its_edge(
        float[] healths, int stage)
    {
        var material = View(Circulatory).AllMaterials[0];
        foreach (var health in healths)
        {
            Hurt(Circulatory, 1 - (health / 100));
            // Refreshed after every value, because the stage depends on the one before it.
            Anatomy.ManualUpdate();
        }

        // Stage 2 expects "Stains/Blood2" and its bump and mask; stage 0 expects no texture at
        // all.
        Texture? Stain(string name) => stage == 0 ? null : Assets.Texture($"Stains/{name}{stage}");
        Assert.Same(Stain("Blood"), material.GetTexture(ShaderValues.BloodMainTexture));
        Assert.Same(Stain("BloodBump"), material.GetTexture(ShaderValues.BloodBumpMap));
        Assert.Same(Stain("BloodMask"), material.GetTexture(ShaderValues.BloodMask));
        Assert.Null(View(Respiratory).AllMaterials[0].GetTexture(ShaderValues.BloodMask));
    }

    [Fact]
    public void The_selected_system_casts_and_takes_shadows_from_the_next_frame_and_the_others_never_do()
    {
        // True when all renderers do both, so a false result still allows some shadows; the check
        // after the switch is stricter and demands none.
        static bool Shadowed(SystemBase system) =>
            system.AllRenderer.All(renderer => renderer is { CastShadows: true, ReceiveShadows: true });

        Anatomy.SetOverSystem(Nervous, switchBodySystem: true);
        Assert.False(Shadowed(View(Nervous)));
        Player.Wait(0.1f);
        Assert.True(Shadowed(View(Nervous)));
        Assert.All(Anatomy.AllSystems.Where(system => system.Name != Nervous), system => Assert.False(Shadowed(system)));

        Anatomy.SetOverSystem(Circulatory, switchBodySystem: true);
        // The system left behind loses its shadows immediately, whereas the new one gains them
        // after the wait.
        Assert.DoesNotContain(View(Nervous).AllRenderer, renderer => renderer.CastShadows || renderer.ReceiveShadows);
        Player.Wait(0.1f);
        Assert.True(Shadowed(View(Circulatory)));
    }
}
