using System.Xml.Linq;
using Curavo.Engine.Models;
using Curavo.Game.BattleScene.Heads;

namespace Curavo.Game.BattleScene;

/// <summary>
/// The patient's head, chosen by the patient's name from the list of known heads or from the downloadable heads, loaded
/// onto the body in place of the parts that it replaces.
/// </summary>
public sealed class HeadContainer : Component
{
    /// <summary>The list of known heads among the content.</summary>
    public const string ListFile = "Heads/Heads";

    private const string RemoteFolder = "OnDemand/Heads/Android/";
    private static readonly Vector3 Seat = new(0, -1.83f, 1.15f);

    public List<HeadInfo> Heads { get; private set; } = [];

    public CustomHead? CurrentHead { get; private set; }

    /// <summary>The body parts that a head replaces.</summary>
    public List<Node> HideOnHeads { get; init; } = [];

    /// <summary>The head chosen for the battle, before or after it has loaded; none when the patient wears their own.</summary>
    public HeadInfo? ChosenHead { get; private set; }

    /// <summary>Chooses the head for the patient's name and starts loading it, or hides the container.</summary>
    public void Init(string? patientName)
    {
        Heads = ReadList(Assets.Find(ListFile, ".xml") is { } file ? File.ReadAllText(file) : null);
        ChosenHead = ChooseHead(Heads, patientName, name => RemoteAssetManager.Instance?.GetRemoteAssetInfo(RemoteFolder + name) is not null);
        if (ChosenHead is null)
        {
            HideOnHeads.ForEach(part => part.Active = true);
            Node.Active = false;
            return;
        }

        Run(LoadHeadSync(ChosenHead));
    }

    /// <summary>The doctors are ready: the head may start what it does.</summary>
    public void StageReady() => CurrentHead?.Init();

    /// <summary>Lets the head go with the battle.</summary>
    public void Dispose()
    {
        CurrentHead?.Node.Destroy();
        CurrentHead = null;
        Heads = [];
    }

    /// <summary>The heads of a list file: one element per head, with its name, alternative name, path and prefab.</summary>
    public static List<HeadInfo> ReadList(string? xml)
    {
        if (string.IsNullOrWhiteSpace(xml))
            return [];

        return
        [
            .. XDocument.Parse(xml).Root!.Elements().Select(head => new HeadInfo(
                (string?)head.Attribute("name") ?? "",
                (string?)head.Attribute("alternativename") ?? "",
                (string?)head.Attribute("path") ?? "",
                (string?)head.Attribute("prefab") ?? "")),
        ];
    }

    /// <summary>
    /// The last listed head whose name, or else alternative name, matches the patient's ignoring case and blanks; else a
    /// downloadable head named after the patient. A blank name chooses no head.
    /// </summary>
    public static HeadInfo? ChooseHead(IReadOnlyList<HeadInfo> heads, string? patientName, Func<string, bool> isDownloadable)
    {
        var wanted = Normalise(patientName);
        if (wanted.Length == 0)
            return null;

        var listed = heads.LastOrDefault(head => Normalise(head.Name) == wanted || Normalise(head.AlternativeName) == wanted);
        if (listed is not null)
            return listed;

        var lower = patientName!.ToLowerInvariant();
        return isDownloadable("head_" + lower) ? new HeadInfo(patientName, "", "head_" + lower, lower + "Prefabs") : null;
    }

    /// <summary>Fetches the head when it must, reads its figure, and seats it on the body.</summary>
    public IEnumerator LoadHeadSync(HeadInfo head)
    {
        if (RemoteAssetManager.Instance?.GetRemoteAssetInfo(RemoteFolder + head.Path) is not { } remote)
            yield break;

        if (remote.RequireDownload && RemoteAssetManager.Instance.DownloadAsset(remote) is { } download)
        {
            // Nothing else waits for the head, so a failed fetch only leaves the patient as they were.
            yield return Wait.Until(() => download.IsCompleted || download.HasError);
            if (download.HasError)
                yield break;
        }

        ModelAsset? figure = null;
        if (File.Exists(remote.File.FileName))
            EngineLog.Guard(() => figure = ModelAsset.FromFile(remote.File.FileName));
        if (figure is null)
            yield break;

        var instance = Node.AddChild(figure.Instantiate());
        instance.Name = head.PrefabName;
        CurrentHead = instance.Add(new CustomHead());
        instance.LocalPosition = Seat with { Z = instance.LocalPosition.Z + Seat.Z };
        HideOnHeads.ForEach(part => part.Active = false);
    }

    private static string Normalise(string? text) =>
        string.Concat((text ?? "").ToLowerInvariant().Where(character => !char.IsWhiteSpace(character)));
}
