using Curavo.Engine.Animation;
using Curavo.Engine.Models;
using Curavo.Game.Foundation.Rendering;

namespace Curavo.Game.BattleScene.Vazavuv;

// The routines of one request: wait for a turn, then load each card's model in order, then call back.
public sealed partial class VazavuvBridge
{
    private const string PackagedFolder = "Doctors/";
    private const string IdleState = "Idle";

    private IEnumerator LoadWhenReady(LoadingDoctorInfo request)
    {
        // At most six requests load at once, and no doctor is loaded by two requests at the same time.
        while (LoadingCount() >= MostLoadingRequests || SharesALoadingDoctor(request))
            yield return Wait.Seconds(TurnWait);

        if (!allDoctorLoadingInfo.Contains(request))
            yield break;

        request.IsLoading = true;
        DoctorLoading = true;
        foreach (var card in request.Vazavuv)
        {
            yield return LoadCard(card);
            if (!allDoctorLoadingInfo.Contains(request))
            {
                Log.Error("ERROR LOADING VAZAVUV");
                yield break;
            }
        }

        request.IsLoading = false;
        allDoctorLoadingInfo.Remove(request);
        RefreshLoading();
        Utils.DelayedCallWaitFrame(TurnWait, () => request.Callback?.Invoke(request.Vazavuv), this);
    }

    private int LoadingCount() => allDoctorLoadingInfo.Count(other => other.IsLoading);

    private bool SharesALoadingDoctor(LoadingDoctorInfo request) => request.Vazavuv.Exists(card => allDoctorLoadingInfo.Exists(
        other => other != request && other.IsLoading && other.Vazavuv.Exists(held => held.CardId == card.CardId)));

    private IEnumerator LoadCard(StackInfo card)
    {
        var id = card.CardId ?? "";

        // A record cleared by a release while this load ran is made again, so the figure is still shared.
        var record = allDoctorAssetBundle.Find(entry => entry.DoctorId == id);
        if (record is null)
        {
            record = new LoadingDoctorAssetBundle { DoctorId = id };
            allDoctorAssetBundle.Add(record);
        }

        if (card.StackModel3d is { IsDestroyed: false } && record.DoctorPrefabs is not null)
            yield break;

        DestroyModel(card);
        if (record.DoctorPrefabs is null)
        {
            record.IsAssetBundleLoading = true;
            yield return ReadFigure(id, record);
            record.IsAssetBundleLoading = false;
            record = allDoctorAssetBundle.Find(entry => entry.DoctorId == id) ?? record;
        }

        if (record.DoctorPrefabs is { } figure)
            Dress(card, figure);
    }

    // The packaged figure first; else the downloaded one, fetched when it is missing. A failed fetch gives no model.
    private IEnumerator ReadFigure(string id, LoadingDoctorAssetBundle record)
    {
        var packaged = PackagedFolder + id;
        if (ModelAsset.Exists(packaged))
        {
            var load = ModelAsset.LoadLater(packaged, asset => Hold(record, asset, packaged));
            yield return Wait.Until(() => !load.IsPending);
            yield break;
        }

        if (RemoteAsset(id) is not { } remote)
            yield break;

        if (remote.RequireDownload && RemoteAssetManager.Instance?.DownloadAsset(remote) is { } download)
        {
            download.OnStatusUpdate += _ => Log.Info("DOWNLOADING DOCTOR " + id);
            yield return Wait.Until(() => download.IsCompleted || download.HasError);
            if (download.HasError)
                yield break;
        }

        var file = remote.File.FileName;
        if (File.Exists(file))
            EngineLog.Guard(() => Hold(record, ModelAsset.FromFile(file), path: null));
    }

    // A release (the end of a battle, an advert) may drop the record while its figure is read. Filled outside the
    // list, the figure stayed in the model cache with no one left to let it go, past the limit, and the card dressed
    // from it found no record when released. So the record goes back into the list, or its figure into the one that
    // has taken its place, where the release has counted the uses of the requests still under way again.
    private void Hold(LoadingDoctorAssetBundle record, ModelAsset? figure, string? path)
    {
        (record.DoctorPrefabs, record.DoctorPrefabsPath) = (figure, path);
        if (IsDestroyed)
        {
            // Read after the bridge went, for no one: unless the bridge of the new run holds it too, it goes.
            if (path is not null && Instance?.AllDoctorAssetBundle.Any(other => other.DoctorPrefabsPath == path) != true)
                ModelAsset.Unload(path);
            return;
        }

        if (allDoctorAssetBundle.Contains(record))
            return;

        if (allDoctorAssetBundle.Find(entry => entry.DoctorId == record.DoctorId) is not { } current)
        {
            allDoctorAssetBundle.Add(record);
            return;
        }

        if (current.DoctorPrefabs is null)
            (current.DoctorPrefabs, current.DoctorPrefabsPath) = (figure, path);
    }

    // A UI node that draws the figure into its own picture; idle figures are redrawn in turn with the others.
    private static void Dress(StackInfo card, ModelAsset figure)
    {
        var root = figure.Instantiate();
        ShaderUtils.ForceShader(root, card.StackColor);
        var body = root.Children.Count > 0 ? root.Children[0] : root;
        var node = new Node("Doctor3d-" + card.CardId);
        node.Add(new ModelView()).Show(root);
        var doctor = new Doctor3d
        {
            Model = body,
            BoxCollider = root.Get<BoxVolume>() ?? body.Get<BoxVolume>(),
            HeadToToeBoxCollider = body.Get<BoxVolume>() ?? root.Get<BoxVolume>(),
        };
        node.Add(doctor);
        AddOutline(body, card.StackColor);
        doctor.InitDoctor();
        doctor.SetBrightness(1, showGlow: false, speed: 0);
        card.StackModel3d = node;
        card.StackModelAnimator = body.Get<Animator>();
        StartIdle(card.StackModelAnimator);
        card.StackModelBoxCollider = doctor.BoxCollider;
        card.StackModelHeadToToeBoxCollider = doctor.HeadToToeBoxCollider;
        node.Active = false;
    }

    // Every screen shows a doctor idling until it acts, so the idle loops from the start.
    private static void StartIdle(Animator? animator)
    {
        if (animator?.Find(IdleState) is not { } idle)
            return;

        animator.Add(idle with { Loops = true });
        animator.Play(IdleState);
    }

    // A figure whose file brings no outline gets one in the doctor's colour, shown only on demand.
    private static void AddOutline(Node body, Color color)
    {
        foreach (var renderer in body.GetAllInChildren<ModelRenderer>())
        {
            if (!renderer.Materials.Exists(material => material.Shader == Shaders.Glow))
                renderer.Materials.Add(new Material("Outline", Shaders.Glow) { Color = color });
        }
    }
}
