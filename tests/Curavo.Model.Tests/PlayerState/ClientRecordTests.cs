/*
 * Tests the parts of the player's data that depend on the running client: which changes are sent
 * to the server, the synchronized clock, the stamps on offers, the drawing of shop supplies and
 * the profile file. LoggedInClient makes a PlayerFixture's record the local one, collects sent
 * calls and supplies a settable Now. It is disposed at the end of each test because this state is
 * static, which is also why the class belongs to the shared collection.
 */
namespace Curavo.Model.Tests.PlayerState;

[Collection(StaticState.Name)]
public sealed class ClientRecordTests
{
    private static readonly DateTime Noon = PlayerFixture.Noon;

    [Fact]
    public void Only_changes_to_the_local_record_reach_the_back_office()
    {
        var player = new PlayerFixture();
        using var client = new LoggedInClient(player);
        var campaign = new CampaignData { CampaignId = 1 };

        // The second record goes through the same changes without being the local one. It must end
        // up with the same squad yet add nothing to the sent calls.
        foreach (var record in new[] { player.Record, new MetaDataState() })
        {
            record.SettingState.MusicVolume = 100;
            record.SettingState.MusicVolume = 80;
            record.SettingState.MusicVolume = 80;
            record.SettingState.SetTutorialProgress("HS3", true);
            // A local-only save is stored but not sent. The next save, for the same campaign and
            // slot, replaces it instead of adding a second squad.
            record.SaveSquad(campaign, ["A"], 1, localOnly: true);
            record.SaveSquad(campaign, ["B", "A"], 1);
            Assert.Equal(["B", "A"], Assert.Single(record.Squads).Vazavuv);
        }

        // Of the three volume writes only the first 80 is sent; repeating a value is no change.
        // The squad line starts with a space because its Stack is empty.
        Assert.Equal(
            [
                "Settings SetSetting -1 [type, setting][key, MusicVolume][value, 80]",
                "Settings SetSetting -1 [type, tutorial][key, HS3][value, True]",
                """ SaveSquad 0 [SquadState, {"Vazavuv":["B","A"],"SquadId":"C1","SlotId":1,"Selected":false}]""",
            ],
            client.Sent.Select(sent => $"{sent.Stack} {sent.Call.Method} {sent.Call.Attempt} {string.Concat(sent.Call.Params)}"));
    }

    [Fact]
    public void A_selection_holds_only_in_its_own_mode()
    {
        var record = new MetaDataState();
        CampaignData first = new() { CampaignId = 1 }, second = new() { CampaignId = 2 };
        record.SetSelectedSquad(first, record.GetSquad(first, 2));

        // The second campaign has no selection of its own and falls back to slot 1.
        Assert.Equal((2, 1), (record.GetSelectedSquad(first).SlotId, record.GetSelectedSquad(second).SlotId));
    }

    [Fact]
    public void The_blitz_cool_down_runs_on_the_clock_of_the_server()
    {
        using var client = new LoggedInClient(new PlayerFixture());
        // The server runs five hours ahead of the client, so the use at four hours after Noon lies
        // one hour back.
        ServerClock.Synchronize(Noon.AddHours(5));
        var doctor = new DoctorDataState { LastBlitzUse = Noon.AddHours(4) };

        Assert.True(doctor.IsInBlitzCooldown());
        // The server clock now stands at six hours after Noon, exactly two hours after the use,
        // which ends the cool-down. By the client's own clock the use would still lie in the
        // future.
        client.Now = Noon.AddHours(1);
        Assert.False(doctor.IsInBlitzCooldown());
    }

    [Fact]
    public void An_offer_is_stamped_by_popups_and_starts_again_once_it_has_run_out()
    {
        using var client = new LoggedInClient(new PlayerFixture());
        var state = new OfferDataState();

        Assert.Equal((Noon, DateTime.MinValue), Show(hoursLater: 0, popup: false));
        Assert.Empty(state.AllPlacementTypeState);
        // The offer lasts two hours and is still running at exactly two, so its activation stays
        // at Noon and only the popup time moves. An hour later it has run out, and showing it
        // starts a new period.
        Assert.Equal((Noon, Noon.AddHours(2)), Show(hoursLater: 2, popup: true));
        Assert.Equal((Noon.AddHours(3), Noon.AddHours(3)), Show(hoursLater: 3, popup: true));
        Assert.Equal(client.Now, Assert.Single(state.AllPlacementTypeState).LastTimeShown);

        (DateTime Activated, DateTime LastPopup) Show(int hoursLater, bool popup)
        {
            client.Now = Noon.AddHours(hoursLater);
            state.MarkAsShown("Deal", ShopOfferPlacementType.MainScreen, new ShopOffer { Duration = 2 }, popup);
            return (state.AllOffersState.Single().ActivationDate, state.LastPopupShownTime);
        }
    }

    [Theory]
    [InlineData(7, false, "Old")]
    [InlineData(7, true, "New")]
    [InlineData(8, false, "New")]
    public void Supplies_are_drawn_again_in_a_new_window_or_when_forced(int hoursLater, bool force, string sku)
    {
        var slot = new ShopSupplyData { SlotId = 4, RewardData_Id = 1 };
        var player = new PlayerFixture(slot, new RewardData { Id = 1 }, new RewardDataItem { Reward_Id = 1, SkuId = "New" });
        player.Record.CreationDate = Noon;
        using var client = new LoggedInClient(player) { Now = Noon.AddHours(hoursLater) };
        var state = new OfferDataState { LastSupplyRefresh = Noon, AllSupplyDataState = [new() { SlotId = 4, SkuId = "Old" }] };

        state.RefreshSupplyDataState(new ShopSupplyTimeInfo(player.Record, client.Now), force);

        // A draw made at Noon still holds after seven hours and is replaced after eight, or at
        // once when forced. The reward has a single item, so the random draw can give only "New".
        Assert.Equal(sku, slot.CurrentSkuId);
    }

    [Fact]
    public void Supplies_are_drawn_for_every_slot_when_the_slots_change_and_otherwise_only_shown()
    {
        ShopSupplyData first = new() { SlotId = 1, RewardData_Id = 1 }, second = new() { SlotId = 2, RewardData_Id = 2 };
        var player = new PlayerFixture(
            first,
            second,
            new RewardData { Id = 1 },
            new RewardData { Id = 2 },
            new RewardDataItem { Reward_Id = 1, SkuId = "Gauze" },
            new RewardDataItem { Reward_Id = 2, SkuId = "Splint" });
        player.Record.CreationDate = Noon;
        using var client = new LoggedInClient(player) { Now = Noon.AddHours(1) };
        ServerClock.Synchronize(Noon.AddHours(2));
        // The state knows slot 1 only while the tables have two. That mismatch alone forces a full
        // draw, although the window has not changed.
        var state = new OfferDataState { LastSupplyRefresh = Noon, AllSupplyDataState = [new() { SlotId = 1, SkuId = "Kept" }] };
        var window = new ShopSupplyTimeInfo(player.Record, Noon.AddHours(1));

        state.RefreshSupplyDataState(window, force: false);
        // "Kept" is replaced as well, since the draw covers all slots. The refresh is stamped with
        // the server's time, two hours after Noon, not with the client's one hour.
        Assert.Equal(("Gauze", "Splint", Noon.AddHours(2)), (first.CurrentSkuId, second.CurrentSkuId, state.LastSupplyRefresh));

        state.AllSupplyDataState[0].SkuId = "Kept";
        state.RefreshSupplyDataState(window, force: false);
        // The slots now match and the window is the same, so the stored ids are only copied to the
        // rows; a new draw would have put "Gauze" back.
        Assert.Equal(("Kept", "Splint"), (first.CurrentSkuId, second.CurrentSkuId));
        Assert.Equal([1, 2], state.AllSupplyDataState.Select(entry => entry.SlotId));
    }

    [Fact]
    public void The_profile_file_keeps_local_data_and_none_of_the_attached_records()
    {
        using var client = new LoggedInClient(new PlayerFixture());
        using var folder = new TemporaryFolder();
        var usualFolder = AppFolders.Persistent;
        // The profile is read and written below this folder, so it is redirected before the first
        // load to keep the test away from the real one.
        AppFolders.Persistent = folder.Root;
        try
        {
            GameData.Load();
            var saved = GameData.Current;
            saved.GameSettings.FirstTimeOpen = false;
            saved.InboxMessages.Add(new StateInboxMessage { ExpireOn = Noon, Params = { ["Rank"] = "2" } });
            saved.OfferDataState.LastSupplyRefresh = Noon;
            saved.MetaDataState = new MetaDataState();
            saved.CampaignDataState.StageHistory.Add(new StageHistory());
            GameData.Save();

            GameData.Load();

            var loaded = GameData.Current;
            Assert.NotSame(saved, loaded);
            // The saved object still holds its attached record and stage history, so equal texts
            // mean that the JSON leaves both out. The two asserts below confirm that they do not
            // come back.
            Assert.Equal(GameJson.Write(saved), GameJson.Write(loaded));
            Assert.Equal(UserProfileManager.Instance.UserProfileData!.Id, loaded.UserId);
            Assert.Null(loaded.MetaDataState);
            Assert.Empty(loaded.CampaignDataState.StageHistory);
        }
        finally
        {
            // This runs before the temporary folder is disposed, so the static path does not point
            // to a removed folder.
            AppFolders.Persistent = usualFolder;
        }
    }
}
