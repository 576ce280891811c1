namespace Curavo.Game.Backend.Operations;

/// <summary>Claims what the back office grants. A callback runs once the result is in the record.</summary>
public static class RewardManager
{
    public static void GetRewardForMission(
        MetaDataState state, IMission mission, int count, StageScore stageScore, bool autoWin,
        Action<MissionRewardRequestResult>? callback) => Claim(
            state, MissionCall(mission, count, stageScore, autoWin), callback,
            new CountsAhead(state, () => RewardRules.CountPlays(state, mission, count, stageScore, autoWin)), isSeen: !autoWin);

    /// <summary>
    /// Keeps the result of a battle won on disk as soon as it is decided, while the end of the battle still plays, so
    /// that the win reaches the server even when the game is killed before <see cref="SendMissionWin"/>.
    /// </summary>
    public static KeptCall KeepMissionWin(IMission mission, StageScore stageScore) =>
        BackendManager.Instance.Keep(MissionCall(mission, 1, stageScore, autoWin: false));

    /// <summary><see cref="GetRewardForMission"/> for a win kept by <see cref="KeepMissionWin"/>.</summary>
    public static void SendMissionWin(
        MetaDataState state, IMission mission, StageScore stageScore, KeptCall win, Action<MissionRewardRequestResult>? callback)
    {
        var counts = new CountsAhead(state, () => RewardRules.CountPlays(state, mission, 1, stageScore, autoWin: false));
        BackendManager.Instance.InvokeKept(win, response => GetRewardForMission_Callback(response, state, callback, counts, null));
    }

    public static void GetRewardForObjective(
        MetaDataState state, DailyObjectiveType objective, Action<MissionRewardRequestResult>? callback) =>
        Claim(state, Calls.Once(Methods.GetRewardForObjective, (ParamKeys.ObjectiveId, objective.ToString())), callback);

    public static void GetRewardForPlayerLevelUp(MetaDataState state, int levelId, Action<MissionRewardRequestResult>? callback) =>
        Claim(state, Calls.Once(Methods.GetRewardForPlayerLevelUp, (ParamKeys.LevelId, levelId.ToWire())), callback);

    public static void GetRewardForBlitzMilestone(
        MetaDataState state, string eventId, int milestoneId, Action<MissionRewardRequestResult>? callback)
    {
        var call = Calls.Once(
            Methods.GetRewardForBlitzMilestone, (ParamKeys.MilestoneEventId, eventId), (ParamKeys.MilestoneId, milestoneId.ToWire()));
        Claim(state, call, callback);
    }

    /// <param name="unreadable">Called, in place of the mismatch, for a successful reply whose result cannot be read.</param>
    public static void RegisterMissionRequest(
        MetaDataState state, IMission mission, Action<MissionRewardRequestResult>? callback, Action? unreadable = null) =>
        Claim(state, Calls.Once(Methods.RegisterMissionRequest, (ParamKeys.MissionId, mission.MissionId)), callback, unreadable: unreadable);

    /// <summary>Applies nothing: the caller books the tier.</summary>
    public static void RegisterAchievement(AchievementType type, int tier, Action<CloudScriptResponse>? callback) =>
        BackendManager.Instance.Invoke(
            Calls.Once(Methods.RegisterAchievement, (ParamKeys.AchievementType, type.ToString()), (ParamKeys.Tier, tier.ToWire())),
            response => callback?.Invoke(response));

    private static CloudScriptMethod MissionCall(IMission mission, int count, StageScore stageScore, bool autoWin) => Calls.Once(
        Methods.GetRewardForMission,
        (ParamKeys.MissionId, mission.MissionId),
        (ParamKeys.Count, count.ToWire()),
        (ParamKeys.StageScore, ((int)stageScore).ToWire()),
        (ParamKeys.AutoWin, autoWin.ToString()));

    /// <param name="isSeen">The player has seen it happen, as a battle won, so it must reach the server however late.</param>
    private static void Claim(
        MetaDataState state, CloudScriptMethod call, Action<MissionRewardRequestResult>? callback, CountsAhead? counts = null,
        Action? unreadable = null, bool isSeen = false)
    {
        Action<CloudScriptResponse> onResponse = response => GetRewardForMission_Callback(response, state, callback, counts, unreadable);
        if (isSeen)
        {
            BackendManager.Instance.InvokeKept(call, onResponse);
        }
        else
        {
            BackendManager.Instance.Invoke(call, onResponse);
        }
    }

    private static void GetRewardForMission_Callback(
        CloudScriptResponse response, MetaDataState state, Action<MissionRewardRequestResult>? callback, CountsAhead? counts,
        Action? unreadable)
    {
        var result = response.IsSuccess()
            ? Calls.ReadResult<MissionRewardRequestResult>(
                response.Params.GetValueOrDefault(ReplyKeys.RewardRequestResult), raiseMismatch: unreadable is null)
            : null;
        counts?.Settle(result.IsGranted());
        if (result is null)
        {
            Log.Warning("GetRewardForMission ERROR");
            if (response.IsSuccess())
            {
                unreadable?.Invoke();
            }

            return;
        }

        // Applied whatever it says: a refusal comes with empty lists.
        result.ApplyTo(state, GameData.Current.CampaignDataState, DataLayer.Instance);
        callback?.Invoke(result);
    }
}
