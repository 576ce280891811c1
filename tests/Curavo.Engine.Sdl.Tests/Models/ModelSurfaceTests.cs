using Curavo.Engine.Sdl.Models;

namespace Curavo.Engine.Sdl.Tests.Models;

public sealed class ModelSurfaceTests
{
    [Theory]
    [InlineData(216 * 228, 1_000_000, 1.5f, 1.5f)] // the battle's patient on a software rasteriser
    [InlineData(216 * 228, 8_000_000, 2f, 2f)] // the same on a graphics card
    [InlineData(700 * 800, 1_000_000, 1.5f, 1.25f)] // a doctor's figure: the budget, in steps, before the cap
    [InlineData(900 * 1000, 1_000_000, 1.5f, 1f)] // never smaller than the view itself
    [InlineData(1280 * 720, 1_000_000, 1.5f, 1f)]
    public void A_view_is_enlarged_in_steps_within_its_budget_and_no_further_than_the_rasterisers_cap(
        int pixels, int budget, float cap, float zoom) =>
        Assert.Equal(zoom, ModelSurface.Zoom(pixels, budget, cap));
}
