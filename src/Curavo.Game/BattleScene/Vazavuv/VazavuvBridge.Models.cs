using Curavo.Engine.Models;

namespace Curavo.Game.BattleScene.Vazavuv;

// Loading the doctors' models: requests wait their turn, one figure is read per doctor and shared by copies, unused
// figures are let go beyond a limit, and every request calls back, with a model or without one for each card.
public sealed partial class VazavuvBridge
{
    /// <summary>Figures kept beyond this many are let go, oldest first, when no one holds them.</summary>
    public const int MaxDoctorLoaded = 10;

    /// <summary>Requests that may load at once.</summary>
    public const int MostLoadingRequests = 6;

    private const string PlatformFolder = "Android";
    private const float TurnWait = 0.01f;

    private readonly List<LoadingDoctorInfo> allDoctorLoadingInfo = [];
    private readonly List<LoadingDoctorAssetBundle> allDoctorAssetBundle = [];

    /// <summary>True while a request's models load.</summary>
    public bool DoctorLoading { get; private set; }

    public IReadOnlyList<LoadingDoctorAssetBundle> AllDoctorAssetBundle => allDoctorAssetBundle;

    public IReadOnlyList<LoadingDoctorInfo> AllDoctorLoadingInfo => allDoctorLoadingInfo;

    /// <summary>False when a card's model must still be downloaded; callers then say so rather than load.</summary>
    public bool CheckIfVazavuvAvailable(List<StackInfo> cards)
    {
        foreach (var card in cards)
        {
            if (RemoteAsset(card.CardId ?? "") is { RequireDownload: true })
                return false;
        }

        return true;
    }

    /// <summary>Starts loading the models of the cards and answers the request's id; the callback receives the same list.</summary>
    public string LoadVazavuv(List<StackInfo> cards, Action<List<StackInfo>>? callback)
    {
        CountUses(cards);
        Evict(cards);
        var request = new LoadingDoctorInfo { LoadingId = Utils.RandomString(12), Vazavuv = cards, Callback = callback };
        allDoctorLoadingInfo.Add(request);
        request.AffiliatedCoroutine = Run(LoadWhenReady(request));
        return request.LoadingId;
    }

    /// <summary>Drops a request before its callback; the uses that it counted stay counted.</summary>
    public bool StopLoadVazavuv(string id)
    {
        if (allDoctorLoadingInfo.Find(request => request.LoadingId == id) is not { } request)
            return false;

        allDoctorLoadingInfo.Remove(request);
        Log.Info("DOC IS LOADDING " + request.AffiliatedCoroutine);
        if (request.AffiliatedCoroutine is not { IsDone: false } routine)
            return false;

        Log.Info("STOPPED COROUTINE");
        routine.Stop();
        RefreshLoading();
        return true;
    }

    /// <summary>Releases one card's hold on its doctor's figure, and destroys the card's model when asked.</summary>
    public void RemoveDoctor(StackInfo? card, bool destroy = true, bool removeCount = true)
    {
        if (card is null)
            return;

        if (allDoctorAssetBundle.Find(record => record.DoctorId == card.CardId) is not { } record)
            Log.Error("ERROR IMPOSSIBLE SHOULDNT BE THERE");
        else if (removeCount)
            record.HowManyUse--;

        if (destroy)
            DestroyModel(card);
    }

    /// <summary>Destroys every roster model and lets every figure go: on leaving the battle and before an advert.</summary>
    public void RemoveAllVazavuv()
    {
        AllDoctorCardInfo.ForEach(DestroyModel);
        allDoctorAssetBundle.ForEach(Release);
        allDoctorAssetBundle.Clear();

        // A request still under way goes on to show its cards, whose holders give them back later. Uncounted, a
        // figure shown from it stood as unused, and the next load of other doctors let it go under its screen.
        allDoctorLoadingInfo.ForEach(request => CountUses(request.Vazavuv));
    }

    private void CountUses(List<StackInfo> cards)
    {
        foreach (var card in cards)
        {
            var id = card.CardId ?? "";
            if (allDoctorAssetBundle.Find(record => record.DoctorId == id) is { } record)
                record.HowManyUse++;
            else
                allDoctorAssetBundle.Add(new LoadingDoctorAssetBundle { DoctorId = id, HowManyUse = 1 });
        }
    }

    private static RemoteAssetInfo? RemoteAsset(string doctorId)
    {
        var manager = RemoteAssetManager.Instance;
        var id = doctorId.ToLowerInvariant();
        return manager?.GetRemoteAssetInfo($"OnGameReady/Vazavuv/{PlatformFolder}/{id}")
            ?? manager?.GetRemoteAssetInfo($"OnDemand/Vazavuv/{PlatformFolder}/{id}");
    }

    private static void DestroyModel(StackInfo card)
    {
        if (card.StackModel3d is { IsDestroyed: false } model)
            model.Destroy();
        card.StackModel3d = null;
        card.StackModelAnimator = null;
        card.StackModelBoxCollider = null;
        card.StackModelHeadToToeBoxCollider = null;
    }

    private static void Release(LoadingDoctorAssetBundle record)
    {
        if (record.DoctorPrefabsPath is { } path)
            ModelAsset.Unload(path);
        record.DoctorPrefabs = null;
        record.DoctorPrefabsPath = null;
    }

    // Only figures that no one holds and that this request does not want are let go; so more than the limit can stay.
    private void Evict(List<StackInfo> cards)
    {
        var excess = allDoctorAssetBundle.Count - MaxDoctorLoaded;
        if (excess <= 0)
            return;

        var unused = allDoctorAssetBundle
            .Where(record => record.HowManyUse <= 0 && !cards.Exists(card => card.CardId == record.DoctorId))
            .Take(excess)
            .ToList();
        foreach (var record in unused)
        {
            // The roster's card keeps the model it was dressed in for its next showing, and that model holds the
            // whole figure: letting only the record go freed nothing, and every doctor looked at stayed in memory.
            foreach (var card in AllDoctorCardInfo.Where(card => card.CardId == record.DoctorId))
                DestroyModel(card);
            Release(record);
            allDoctorAssetBundle.Remove(record);
        }
    }

    private void StopAllLoads()
    {
        allDoctorLoadingInfo.ForEach(request => request.AffiliatedCoroutine?.Stop());
        allDoctorLoadingInfo.Clear();
        DoctorLoading = false;
    }

    private void RefreshLoading() => DoctorLoading = allDoctorLoadingInfo.Exists(request => request.IsLoading);
}
