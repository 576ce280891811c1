using Curavo.Engine.Models;

namespace Curavo.Game.PatientViews.Body;

// Props: loading them onto their bones, and showing them and their parts at set moments of the state.
public abstract partial class CustomBodyAnimationBase
{
    private const string ModelsFolder = "Models/";

    /// <summary>Loads a prop from its path in the content and calls back with it under the bone, or with none.</summary>
    protected ModelLoad LoadProp(string path, Node? bone, Action<Node?> loaded)
    {
        var modelPath = path.StartsWith(ModelsFolder, StringComparison.Ordinal) ? path[ModelsFolder.Length..] : path;
        return ModelAsset.LoadLater(modelPath, asset =>
        {
            if (IsDestroyed || asset is null || bone is not { IsDestroyed: false })
            {
                loaded(null);
                return;
            }

            // The prop's own placement is its grip in the hand.
            var prop = asset.Instantiate();
            bone.AddChild(prop);
            loaded(prop);
        });
    }

    public IEnumerator LoadElements(AnimationElement element)
    {
        var done = false;
        element.Request = LoadProp(element.ElementPath, element.ElementBone, prop =>
        {
            element.Element = prop;
            prop?.Active = false;
            done = true;
        });
        while (!done && element.Request is { IsPending: true })
            yield return null;
        if (!done || element.Element is null)
            yield break;

        Run(TimedBehavior(element));
        element.OtherPart.ForEach(part => Run(TimedBehaviorPart(element, part)));
    }

    public IEnumerator TimedBehavior(AnimationElement element)
    {
        while (StateName != CurrentAnimationName)
            yield return null;
        yield return WaitForStateTime(element.ShowAt);
        element.Element?.Active = true;
        yield return WaitForStateTime(element.HideAt);
        element.Element?.Active = false;
    }

    /// <summary>Shows a part between its two moments; with the hide first, hides it between them instead.</summary>
    public IEnumerator TimedBehaviorPart(AnimationElement element, AnimationElementPart elementPart)
    {
        while (StateName != CurrentAnimationName)
            yield return null;
        var showsFirst = elementPart.ShowAt < elementPart.HideAt;
        yield return WaitForStateTime(showsFirst ? elementPart.ShowAt : elementPart.HideAt);
        PartOf(element, elementPart)?.Active = showsFirst;
        yield return WaitForStateTime(showsFirst ? elementPart.HideAt : elementPart.ShowAt);
        PartOf(element, elementPart)?.Active = !showsFirst;
    }

    public IEnumerator CheckAnimationFinish()
    {
        while (!(StateTime >= 1 && !(bodyAnimator?.Layers[0].IsInTransition ?? false)))
            yield return null;
        Unload();
    }

    private static Node? PartOf(AnimationElement element, AnimationElementPart part) =>
        element.Element?.Child(part.PartName) ?? element.Element?.Find(part.PartName);
}
