/*
 * Runs the recipe once for each of eight steps between the resting values and the morph's goals,
 * then moves a resting surface through the resulting shapes. Small steps let a vertex stay near
 * its own patch of skin, where one jump could land it on another. Follow only reads the stages, so
 * several threads can share one baker.
 */
using System.Numerics;
using Curavo.Content.Figures.Meshing;
using Curavo.Content.Figures.Recipes;
using Curavo.Content.Pipeline;

namespace Curavo.Content.Figures.Baking;

/// <summary>Makes a morph by walking each vertex through the shapes that the recipe gives for in-between values.</summary>
public sealed class MorphBaker
{
    private const int Stages = 8;
    private const int Projections = 3;

    private readonly FigureDesign[] stages;

    public MorphBaker(FigureDesign design, string name, IReadOnlyDictionary<string, Recipe> library)
    {
        var recipe = design.Recipe;
        var goals = design.Morphs.GetValueOrDefault(name) ?? throw new ContentException(recipe.File, name, "no such morph");
        stages = [.. Enumerable.Range(1, Stages).Select(stage =>
        {
            var values = new Scope();
            foreach (var (key, goal) in goals)
            {
                var start = design.Values.Find(key) as float?
                    ?? throw new ContentException(recipe.File, name, $"{key} is no number");
                // With a start of 1 and a goal of 3, stage 2 gives 1.5 and stage 8 gives 3. The
                // resting value itself is no stage.
                values[key] = float.Lerp(start, goal, stage / (float)Stages);
            }

            return RecipeRunner.Run(recipe, library, values);
        })];
        // Follow pairs parts by index, so the stages must also keep them in the same order; only
        // the count is checked here.
        if (stages.Any(stage => stage.Parts.Count != design.Parts.Count))
            throw new ContentException(recipe.File, name, "a morph may not add or remove parts");
    }

    public Surface Follow(int part, Surface surface)
    {
        var shifts = new Vector3[surface.Positions.Length];
        foreach (var shape in stages.Select(stage => stage.Parts[part].Shape))
        {
            shifts = Relax(shifts, surface.Indices);
            for (var vertex = 0; vertex < shifts.Length; vertex++)
            {
                for (var projection = 0; projection < Projections; projection++)
                {
                    var point = surface.Positions[vertex] + shifts[vertex];
                    // Distance is negative inside, so this pushes a sunken vertex out and pulls a
                    // floating one in. Each repeat measures again from the new place.
                    shifts[vertex] -= shape.NormalAt(point) * shape.Distance(point);
                }
            }
        }

        var positions = surface.Positions.Zip(shifts, Vector3.Add).ToArray();
        var last = stages[^1].Parts[part].Shape;
        return new Surface(positions, [.. positions.Select(point => last.NormalAt(point, 0.004f))], surface.Indices);
    }

    /// <summary>Averages each shift with its neighbours', so that vertices do not bunch in hollows.</summary>
    private static Vector3[] Relax(Vector3[] shifts, int[] indices)
    {
        // W counts the shifts added up. It starts at 1 for the vertex's own, so a vertex without
        // triangles keeps its shift.
        var sums = shifts.Select(shift => new Vector4(shift, 1)).ToArray();
        // Each corner adds the next one of its triangle, and the third wraps round to the first.
        for (var corner = 0; corner < indices.Length; corner++)
            sums[indices[corner]] += new Vector4(shifts[indices[corner % 3 == 2 ? corner - 2 : corner + 1]], 1);
        return [.. sums.Select(sum => sum.AsVector3() / sum.W)];
    }
}
