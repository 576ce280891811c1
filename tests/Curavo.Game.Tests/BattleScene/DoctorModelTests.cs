/*
 * Exercises how VazavuvBridge loads doctor figures, shares them between cards and lets them go.
 * LoadVazavuv counts a use on a record per doctor in AllDoctorAssetBundle, dresses the cards over
 * later frames and then calls back into answers, so tests that need a model wait on the number of
 * answers. RemoveDoctor gives a use back, while RemoveAllVazavuv or destroying the bridge's node
 * drops the figures. Several tests call these in the middle of a load, where the order of calls is
 * the point.
 */
using Curavo.Engine.Models;

namespace Curavo.Game.Tests.BattleScene;

public sealed class DoctorModelTests : ScreenFixture
{
    private readonly VazavuvBridge bridge;
    private readonly List<List<StackInfo>> answers = [];

    /// <summary>
    /// xUnit builds a new instance for each test, so the bridge starts without records and answers
    /// starts empty.
    /// </summary>
    public DoctorModelTests() => bridge = Screen.AddChild(new Node("Bridge")).Add(new VazavuvBridge());

    [Fact]
    public void A_request_calls_back_with_a_figure_for_each_doctor_that_has_one_and_none_for_the_others()
    {
        var styx = Card("Styx");
        var nobody = Card("Nobody");

        bridge.LoadVazavuv([styx, nobody], answers.Add);
        Player.WaitUntil(() => answers.Count == 1);

        Assert.Equal([styx, nobody], answers[0]);
        Assert.Null(nobody.StackModel3d);
        var model = styx.StackModel3d!;
        // The model is handed over inactive; whoever asked for it has to switch it on.
        Assert.False(model.Active);
        Assert.NotNull(model.Get<ModelView>()!.Shown);
        Assert.NotEmpty(model.Get<ModelView>()!.Shown!.GetAllInChildren<ModelRenderer>());
        Assert.True(styx.StackModelAnimator?.Find("Idle")?.Loops);
        Assert.NotNull(styx.StackModelBoxCollider);
        Assert.Same(model.Get<Doctor3d>()!.HeadToToeBoxCollider, styx.StackModelHeadToToeBoxCollider);
        Assert.False(bridge.DoctorLoading);
    }

    [Fact]
    public void An_empty_request_calls_back_and_a_stopped_one_never_does()
    {
        bridge.LoadVazavuv([], answers.Add);
        // This callback adds an empty list, so a stopped request that still called back would show
        // up as a second answer.
        var stopped = bridge.LoadVazavuv([Card("Styx")], _ => answers.Add([]));

        Assert.True(bridge.StopLoadVazavuv(stopped));
        // A request can be stopped once: by the second call the bridge no longer has it and
        // returns false.
        Assert.False(bridge.StopLoadVazavuv(stopped));
        Player.Wait(1);

        Assert.Single(answers);
        Assert.Empty(answers[0]);
        // Stopping does not give the use back: the record for Styx still counts one.
        Assert.Equal(1, bridge.AllDoctorAssetBundle.Single(record => record.DoctorId == "Styx").HowManyUse);
    }

    [Fact]
    public void A_second_request_for_the_same_doctor_gets_a_copy_and_a_card_already_dressed_keeps_its_model()
    {
        var first = Card("Styx");
        var second = Card("Styx");
        bridge.LoadVazavuv([first], answers.Add);
        bridge.LoadVazavuv([second], answers.Add);
        Player.WaitUntil(() => answers.Count == 2);
        var kept = first.StackModel3d;

        bridge.LoadVazavuv([first], answers.Add);
        Player.WaitUntil(() => answers.Count == 3);

        Assert.NotNull(second.StackModel3d);
        Assert.NotSame(first.StackModel3d, second.StackModel3d);
        Assert.Same(kept, first.StackModel3d);
        // Uses are counted per request, not per model made: the third request left the first
        // card's model alone and still raised the count from 2 to 3.
        Assert.Equal(3, bridge.AllDoctorAssetBundle.Single().HowManyUse);
    }

    [Fact]
    public void Figures_beyond_ten_are_let_go_oldest_first_only_when_no_one_holds_them()
    {
        var cards = Enumerable.Range(1, 11).Select(index => Card($"Doctor{index}")).ToList();
        bridge.LoadVazavuv(cards[..10], answers.Add);
        // Gives back the uses of Doctor3 and Doctor6 (indexes 2 and 5), leaving two of the ten
        // records unheld. No wait is needed, since the records are there as soon as LoadVazavuv
        // returns.
        bridge.RemoveDoctor(cards[2], destroy: true, removeCount: true);
        bridge.RemoveDoctor(cards[5], destroy: true, removeCount: true);

        bridge.LoadVazavuv([cards[10]], answers.Add);
        Assert.Equal(10, bridge.AllDoctorAssetBundle.Count);
        Assert.DoesNotContain(bridge.AllDoctorAssetBundle, record => record.DoctorId == "Doctor3");

        // Doctor12 pushes out Doctor6, the last unheld record, and the list stays at 10. For
        // Doctor13 nothing is free, so the list grows to 11 instead of dropping a figure in use.
        bridge.LoadVazavuv([Card("Doctor12")], answers.Add);
        bridge.LoadVazavuv([Card("Doctor13")], answers.Add);
        Assert.Equal(11, bridge.AllDoctorAssetBundle.Count);
    }

    [Fact]
    public void A_figure_let_go_beyond_ten_takes_the_model_of_the_rosters_card_with_it()
    {
        var styx = Card("Styx");
        bridge.AllDoctorCardInfo = [styx];
        bridge.LoadVazavuv([styx], answers.Add);
        Player.WaitUntil(() => answers.Count == 1);
        var model = styx.StackModel3d!;
        // With destroy false the card keeps its live model while the record falls to zero uses,
        // which makes Styx the one that can go when ten more doctors arrive.
        bridge.RemoveDoctor(styx, destroy: false, removeCount: true); // As the doctor's screen does when left.

        bridge.LoadVazavuv([.. Enumerable.Range(1, 10).Select(index => Card($"Doctor{index}"))], answers.Add);
        Player.Wait(0.1f);

        Assert.DoesNotContain(bridge.AllDoctorAssetBundle, record => record.DoctorId == "Styx");
        Assert.Null(styx.StackModel3d);
        Assert.True(model.IsDestroyed);
    }

    [Fact]
    public void A_request_still_waiting_when_every_figure_is_let_go_keeps_its_doctors_counted_and_its_shown_figure()
    {
        var vortex = Card("Vortex");
        bridge.AllDoctorCardInfo = [vortex];
        bridge.LoadVazavuv([Card("Styx")], answers.Add);
        bridge.LoadVazavuv([Card("Styx"), vortex], answers.Add); // Waits until the first has read its doctor.
        // Empties the records between the second request being made and being served, so the use
        // of Vortex must still be on its record once that request is done.
        bridge.RemoveAllVazavuv(); // An advert starts meanwhile.
        Player.WaitUntil(() => answers.Count == 2);
        var model = vortex.StackModel3d!;
        model.Active = true; // As the screen that asked shows it.

        // Ten more doctors beside Vortex exceed the limit of ten, which would release Vortex if
        // its count had been lost.
        bridge.LoadVazavuv([.. Enumerable.Range(1, 10).Select(index => Card($"Doctor{index}"))], answers.Add);
        Player.Wait(0.1f);

        Assert.Equal(1, bridge.AllDoctorAssetBundle.Single(record => record.DoctorId == "Vortex").HowManyUse);
        Assert.False(model.IsDestroyed);
    }

    [Fact]
    public void A_seventh_request_waits_until_one_of_six_loading_ones_is_done()
    {
        foreach (var index in Enumerable.Range(1, 7))
            bridge.LoadVazavuv([Card("Styx" + index), Card("Styx")], answers.Add);

        // Six load at once, and no doctor in two loading requests: the shared doctor lets them through one by one.
        Player.Wait(0.1f);
        Assert.True(bridge.AllDoctorLoadingInfo.Count(request => request.IsLoading) <= VazavuvBridge.MostLoadingRequests);
        // Seven answers show that the waiting requests are each started in the end and none is
        // dropped.
        Player.WaitUntil(() => answers.Count == 7);
    }

    [Fact]
    public void Removing_a_doctor_without_a_record_says_so_and_still_destroys_the_model()
    {
        var styx = Card("Styx");
        bridge.LoadVazavuv([styx], answers.Add);
        Player.WaitUntil(() => answers.Count == 1);
        // Kept in a local because the card is given this model again after RemoveAllVazavuv, to
        // build the case of a model whose record is gone.
        var model = styx.StackModel3d!;
        bridge.RemoveAllVazavuv();
        Assert.Empty(bridge.AllDoctorAssetBundle);

        var errors = new List<string>();
        void Heard(LogLevel level, string message)
        {
            if (level == LogLevel.Error)
                errors.Add(message);
        }

        // Log.Written is static, so the handler is attached only around the call under test and
        // taken off before the assertions, where a failure could otherwise leave it listening.
        Log.Written += Heard;
        styx.StackModel3d = model;
        bridge.RemoveDoctor(styx, destroy: true, removeCount: true);
        Log.Written -= Heard;
        Player.Wait(0.1f);

        Assert.True(model.IsDestroyed);
        Assert.Equal(["ERROR IMPOSSIBLE SHOULDNT BE THERE"], errors);
    }

    [Fact]
    public void A_figure_read_while_every_figure_is_let_go_stays_in_the_bridge_and_goes_with_the_next_release()
    {
        var styx = Card("Styx");
        bridge.LoadVazavuv([styx], answers.Add);
        bridge.RemoveAllVazavuv(); // The battle ends while the figure is still being read.
        Player.WaitUntil(() => answers.Count == 1);

        var record = Assert.Single(bridge.AllDoctorAssetBundle);
        var figure = record.DoctorPrefabs;
        Assert.NotNull(figure);
        Assert.NotNull(styx.StackModel3d);
        // ModelAsset.Load returning the same object shows that the figure is still held; a
        // different object, as in the last assertion, shows that it was let go and read anew.
        Assert.Same(figure, ModelAsset.Load("Doctors/Styx"));

        bridge.RemoveDoctor(styx, destroy: true, removeCount: true);
        Assert.Equal(0, record.HowManyUse);
        bridge.RemoveAllVazavuv();
        Assert.NotSame(figure, ModelAsset.Load("Doctors/Styx"));
    }

    [Fact]
    public void A_bridge_that_goes_lets_its_figures_go_with_it()
    {
        bridge.LoadVazavuv([Card("Styx")], answers.Add);
        Player.WaitUntil(() => answers.Count == 1);
        var figure = bridge.AllDoctorAssetBundle.Single().DoctorPrefabs;
        Assert.Same(figure, ModelAsset.Load("Doctors/Styx"));

        bridge.Node.DestroyNow(); // As a restart in place does.

        Assert.NotSame(figure, ModelAsset.Load("Doctors/Styx"));
    }

    [Fact]
    public void Dimming_without_glow_leaves_each_outlined_renderer_only_its_first_material()
    {
        var styx = Card("Styx");
        bridge.LoadVazavuv([styx], answers.Add);
        Player.WaitUntil(() => answers.Count == 1);
        var doctor = styx.StackModel3d!.Get<Doctor3d>()!;

        doctor.SetBrightness(1, showGlow: true, speed: 0);
        Assert.NotEmpty(doctor.DoctorGlowMaterial);
        Assert.All(doctor.DoctorGlowMaterial, glow => Assert.Equal(2, glow.ObjectWithMaterial.Materials.Count));
        doctor.SetBrightness(0.3f, showGlow: false, speed: 0);
        Player.Wait(0.1f);

        Assert.All(doctor.DoctorGlowMaterial, glow => Assert.Single(glow.ObjectWithMaterial.Materials));
        Assert.All(doctor.VazavuVkinMaterial, skin => Assert.Equal(0.3f, skin.GetFloat(ShaderValues.Brightness), 3));
        // Assert.All passes on an empty collection, so without this the brightness check could
        // succeed with no skin material at all.
        Assert.NotEmpty(doctor.VazavuVkinMaterial);
    }

    /// <summary>
    /// Makes a new StackInfo at each call, so two cards with the same id are separate holders of
    /// one doctor.
    /// </summary>
    private static StackInfo Card(string id) => new() { CardId = id, StackColor = Palette.Kill };
}
