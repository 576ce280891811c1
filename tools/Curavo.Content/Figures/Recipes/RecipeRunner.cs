/*
 * Walks a recipe's steps and builds up one `design`, which `Run` returns. `RunRecipe` sets the
 * recipe's parameters, `RunSteps` opens a scope for a group, `RunRepeated` unrolls `each` and
 * `if`, `Place` works out the mount, and `RunStep` hands the step to the method for its kind.
 * `Use` and `RunGroup` lead back into this chain for library pieces and nested groups. The stack
 * `running` tells `Locate` which file a mistake belongs to.
 */
using System.Numerics;
using Curavo.Content.Pipeline;
using YamlDotNet.RepresentationModel;

namespace Curavo.Content.Figures.Recipes;

/// <summary>Carries out a recipe's steps in order and gathers the design they describe.</summary>
public sealed partial class RecipeRunner
{
    private const int DeepestNesting = 32;
    /// <summary>
    /// Keys that go with any kind of step; `RunStep` skips them when it looks for the kind.
    /// </summary>
    private static readonly string[] PlacingKeys = ["if", "each", "on", "at", "bones", "into", "detail"];

    private readonly IReadOnlyDictionary<string, Recipe> library;
    /// <summary>
    /// Shared by the whole run, so a mount named inside a piece can be used by steps that come
    /// after it elsewhere.
    /// </summary>
    private readonly Dictionary<string, Mount> mounts = new() { ["Ground"] = Mount.Ground };
    private readonly Stack<Recipe> running = new();
    private readonly FigureDesign design;

    private RecipeRunner(Recipe recipe, IReadOnlyDictionary<string, Recipe> library)
    {
        this.library = library;
        var constants = new Scope
        {
            ["pi"] = MathF.PI,
            ["origin"] = Vector3.Zero,
            ["up"] = Vector3.UnitY,
            ["front"] = Vector3.UnitZ,
            ["left"] = 1f,
            ["right"] = -1f,
            ["true"] = 1f,
            ["false"] = 0f,
        };
        // The figure's values lie in a scope inside the constants, so a recipe can hide a constant
        // but not overwrite it.
        design = new FigureDesign(recipe, new Scope(constants));
    }

    /// <param name="overrides">Values that replace those under the recipe's <c>with</c>.</param>
    public static FigureDesign Run(Recipe recipe, IReadOnlyDictionary<string, Recipe> library, Scope? overrides = null)
    {
        var runner = new RecipeRunner(recipe, library);
        runner.RunRecipe(recipe, runner.design.Values, overrides ?? new Scope(), Mount.Ground);
        return runner.design;
    }

    private void RunRecipe(Recipe recipe, Scope scope, Scope arguments, Mount mount)
    {
        // Checked before the push, so the mistake is reported in the file of the recipe that made
        // the call.
        if (running.Count > DeepestNesting)
            throw new RecipeException($"'{recipe.Name}' uses itself without end");

        running.Push(recipe);
        Locate(recipe.Body, () =>
        {
            var body = new Step(recipe.Body, scope);
            body.Allow(["with", "steps", .. PlacingKeys]);
            var defaults = body.Section("with");
            // A given argument wins and its default is then not evaluated. Defaults run in order,
            // so a later one can build on an earlier: if `b` defaults to twice `a` and `a` is
            // given as 3, `b` is 6.
            foreach (var name in defaults.Keys)
                Locate(defaults[name], () => scope[name] = arguments.Find(name) ?? defaults.Value(name));
            // Placing comes after the parameters are set, since the piece's own `at` or `on` may
            // use them.
            RunSteps(body, Place(body, mount));
        });
        running.Pop();
    }

    private void RunSteps(Step group, Mount mount)
    {
        // What `let` defines here is seen by the later steps of the group and is gone after it.
        var scope = new Scope(group.Scope);
        foreach (var node in group.Items("steps"))
            Locate(node, () => RunRepeated(node, scope, mount));
    }

    private void RunRepeated(YamlNode node, Scope scope, Mount mount)
    {
        var each = new Step(node, scope).Section("each");
        // Without `each` the step runs in the group's own scope, which is how a `let` reaches its
        // neighbours. With `each`, every turn has a scope of its own.
        IEnumerable<Scope> turns = [scope];
        foreach (var name in each.Keys)
        {
            var items = each.Items(name).SelectMany(item => Values.Flatten(Values.Of(item, scope))).ToArray();
            // Several names multiply: two sides and three numbers give six turns, the last name
            // changing fastest. An empty list gives none.
            turns = turns.SelectMany(outer => items.Select(item => new Scope(outer) { [name] = item }));
        }

        // The query is lazy, so `if` is read just before its turn and sees the turn's values and
        // anything set by the turns before.
        foreach (var step in turns.Select(turn => new Step(node, turn)).Where(step => step.Get("if", 1f) != 0))
            RunStep(step, Place(step, mount));
    }

    private Mount Place(Step step, Mount mount)
    {
        if (step.Has("on"))
        {
            var named = mounts.GetValueOrDefault(step.Name("on"))
                ?? throw new RecipeException($"no mount is called {step.Name("on")}");
            // `on` swaps the surrounding mount for the named one, frame, bones and detail
            // included; only a missing mesh is filled in from the surroundings.
            mount = named with { Mesh = named.Mesh ?? mount.Mesh };
        }

        var at = step.Get<object>("at", Matrix4x4.Identity);
        // The step's own frame stands on the left and so applies first: at (1, 0, 0) under a frame
        // that doubles sizes, the origin lands on (2, 0, 0).
        return new Mount(
            (at is Vector3 place ? Matrix4x4.CreateTranslation(place) : Values.As<Matrix4x4>(at)) * mount.Frame,
            step.Has("bones") ? step.Names("bones") : mount.Bones,
            step.Has("into") ? step.Name("into") : mount.Mesh,
            step.Get("detail", mount.Detail));
    }

    private void RunStep(Step step, Mount mount)
    {
        // The first key that does not place names the kind, so `part` must be written before
        // `color`. A step with placing keys alone gives null and is refused.
        var kind = step.Keys.Except(PlacingKeys).FirstOrDefault();
        switch (kind)
        {
            case "let": Assign(step, kind, step.Scope); break;
            case "set": Assign(step, kind, design.Values); break;
            case "use": Use(step, mount); break;
            case "part": AddPart(step, mount); break;
            case "bone": AddBone(step, mount); break;
            case "clip": AddClip(step); break;
            case "mesh": AddMesh(step); break;
            case "material": AddMaterial(step); break;
            case "morph": AddMorph(step); break;
            case "fix": AddFix(step); break;
            case "mount": AddMount(step, mount); break;
            case "steps": RunGroup(step, mount); break;
            default: throw new RecipeException($"'{kind}' starts no step");
        }
    }

    private static void Allow(Step step, params string[] keys) => step.Allow([.. keys, .. PlacingKeys]);

    private void Assign(Step step, string key, Scope target)
    {
        Allow(step, key);
        var values = step.Section(key);
        // Formulas are read in the step's scope even when `set` stores the results in the figure's
        // values.
        foreach (var name in values.Keys)
            Locate(values[name], () => target[name] = values.Value(name));
    }

    private void RunGroup(Step step, Mount mount)
    {
        Allow(step, "steps");
        RunSteps(step, mount);
    }

    private void AddMount(Step step, Mount mount)
    {
        Allow(step, "mount");
        mounts[step.Name("mount")] = mount;
    }

    private void Use(Step step, Mount mount)
    {
        var piece = library.GetValueOrDefault(step.Name("use"))
            ?? throw new RecipeException($"no piece is called {step.Name("use")}");
        // Only the names are taken here; the piece evaluates its defaults itself in `RunRecipe`.
        var parameters = new Step(piece.Body, step.Scope).Section("with").Keys.ToArray();
        Allow(step, ["use", .. parameters]);
        var arguments = new Scope();
        foreach (var name in parameters.Where(step.Has))
            arguments[name] = step.Value(name);
        // The piece sees the figure's values and its arguments, but not the caller's `let` values.
        RunRecipe(piece, new Scope(design.Values), arguments, mount);
    }

    /// <summary>Gives a mistake the file and line at which it was made.</summary>
    private void Locate(YamlNode node, Action action)
    {
        try
        {
            action();
        }
        catch (RecipeException mistake)
        {
            // The innermost `Locate` decides the line: a ContentException is no RecipeException,
            // so the outer ones let it pass.
            throw new ContentException(running.Peek().File, EntryAt(node), mistake.Message);
        }
    }

    private string EntryAt(YamlNode node) => $"line {node.Start.Line}, for {design.Recipe.Name}";
}
