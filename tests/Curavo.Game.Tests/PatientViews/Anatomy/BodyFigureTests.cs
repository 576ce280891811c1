/*
 * Checks that a loaded body model is reused while the same patient is rebuilt, and loaded anew
 * once another patient's body has been built.
 */
using Curavo.Engine.Models;

namespace Curavo.Game.Tests.PatientViews.Anatomy;

public sealed class BodyFigureTests : ScreenFixture
{
    [Fact]
    public void Building_one_patient_lets_the_other_patients_figure_go_and_keeps_its_own()
    {
        BodyType.Build("Body/Body1");
        var male = ModelAsset.Load("Body/Body1");
        BodyType.Build("Body/Body1");
        Assert.Same(male, ModelAsset.Load("Body/Body1"));

        BodyType.Build("Body/Body2");

        Assert.NotSame(male, ModelAsset.Load("Body/Body1"));
    }
}
