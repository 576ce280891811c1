namespace Curavo.Content.Tests;

/// <summary>Each case spoils a doctor's figure, and the check must name the figure, the entry and the reason.</summary>
public sealed class BrokenDoctorFigureTests
{
    private const string Figure = "figures/doctors/Styx.yaml";

    [Theory]
    [InlineData("  - { use: idle-admire }\n", "", "Idle2", "no clip")]
    [InlineData("  - { use: attack-raise }\n", "", "Attack", "no clip")]
    public void A_doctor_figure(string sound, string broken, string entry, string reason) =>
        ContentCopy.AssertCaught(Figure, sound, broken, entry, reason);
}
