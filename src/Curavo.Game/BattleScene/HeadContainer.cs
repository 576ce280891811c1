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

    /// <summary>Where a head sits in the container; its own depth is kept on top.</summary>
    public static readonly Vector3 Seat = new(0, -1.83f, 1.15f);

    private bool stageIsReady;

    public List<HeadInfo> Heads { get; private set; } = [];

    public CustomHead? CurrentHead { get; private set; }

    /// <summary>The body parts that a head replaces.</summary>
    public List<Node> HideOnHeads { get; init; } = [];

    /// <summary>The pending load of <see cref="LoadHead"/>.</summary>
    public ModelLoad? request { get; private set; }

    /// <summary>The list file as read, until the battle lets it go.</summary>
    public XDocument? BodiesXml { get; private set; }

    /// <summary>The head chosen for the battle, before or after it has loaded; none when the patient wears their own.</summary>
    public HeadInfo? ChosenHead { get; private set; }

    /// <summary>Chooses the head for the patient's name and starts loading it, or hides the container.</summary>
    public void Init(string? patientName)
    {
        BodiesXml = Assets.Find(ListFile, ".xml") is { } file ? Parse(File.ReadAllText(file), file) : null;
        Heads = ReadList(BodiesXml);
        stageIsReady = false;
        ChosenHead = ChooseHead(Heads, patientName, name => RemoteAssetManager.Instance?.GetRemoteAssetInfo(RemoteFolder + name) is not null);
        if (ChosenHead is null)
        {
            HideOnHeads.ForEach(part => part.Active = true);
            Node.Active = false;
            return;
        }

        Run(LoadHeadSync(ChosenHead));
    }

    /// <summary>The doctors are ready: the head may start what it does, or will once it has come.</summary>
    public void StageReady()
    {
        stageIsReady = true;
        CurrentHead?.Init();
    }

    /// <summary>Lets the head go with the battle.</summary>
    public void Dispose()
    {
        CurrentHead?.Node.Destroy();
        CurrentHead = null;
        request?.Cancel();
        request = null;
        BodiesXml = null;
    }

    /// <summary>The heads of a list file: one element per head, with its name, alternative name, path and prefab.</summary>
    public static List<HeadInfo> ReadList(string? xml) => ReadList(string.IsNullOrWhiteSpace(xml) ? null : Parse(xml, ListFile));

    // A damaged list is reported and left as it is; the patients then wear their own heads rather than the battle failing.
    private static XDocument? Parse(string xml, string source)
    {
        try
        {
            return XDocument.Parse(xml);
        }
        catch (System.Xml.XmlException error)
        {
            Log.Error($"The list of heads {source} is damaged and was not read: {error.Message}");
            return null;
        }
    }

    private static List<HeadInfo> ReadList(XDocument? list)
    {
        if (list?.Root is not { } root)
            return [];

        return
        [
            .. root.Elements().Select(head => new HeadInfo(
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

        // The bundle's template is its root, named as the figure is; a bundle of another head makes none.
        var template = figure.Instantiate();
        if (template.Name != head.PrefabName)
        {
            Log.Warning($"The head {head.Path} holds no {head.PrefabName}.");
            yield break;
        }

        // A seasonal head's own component is the current one, so that its music and weather come too; a head that
        // comes after the doctors are ready starts them on arrival rather than never.
        var instance = Node.AddChild(template);
        CurrentHead = HeadKinds.Dress(instance) ?? instance.Add(new CustomHead());
        instance.LocalPosition = Seat with { Z = instance.LocalPosition.Z + Seat.Z };
        HideOnHeads.ForEach(part => part.Active = false);
        if (stageIsReady)
            CurrentHead.Init();
    }

    /// <summary>Loads a head that ships with the game, from the content's models, and seats it as its template placed it.</summary>
    public IEnumerator LoadHead(HeadInfo head)
    {
        ModelAsset? figure = null;
        var loaded = false;
        request = ModelAsset.LoadLater(head.Path, model => (figure, loaded) = (model, true));
        yield return Wait.Until(() => loaded || request is not { IsPending: true });
        request = null;
        if (figure is null)
            yield break;

        var instance = Node.AddChild(figure.Instantiate());
        CurrentHead = HeadKinds.Dress(instance) ?? instance.Get<CustomHead>() ?? instance.Add(new CustomHead());
    }

    private static string Normalise(string? text) =>
        string.Concat((text ?? "").ToLowerInvariant().Where(character => !char.IsWhiteSpace(character)));
}
