namespace Curavo.Game.PatientViews.Anatomy;

/// <summary>One disease with its name, icon and the damage the player's squad deals it each day.</summary>
public sealed partial class SelectedDiseasePanel : Component
{
    public const string DamageKey = "Stage.SelectedDiseasePanel.Damage";

    public required Label DiseaseName { get; init; }

    public required Label DiseaseDamage { get; init; }

    public required Image DiseaseIcon { get; init; }

    /// <summary>The body system the disease strikes, as the anatomy shows it.</summary>
    public SystemBase? CurrentSystem { get; private set; }

    public Disease? Disease { get; private set; }

    /// <summary>The whole part of the disease's damage times the whole part of the squad's summed impact.</summary>
    public static int SquadDamage(float diseaseDamage, IEnumerable<float> impacts) => (int)(diseaseDamage * (int)impacts.Sum());

    public void SetSelectedDisease(Disease? disease)
    {
        if (disease is null || StageManager.Instance() is not { StageIsOver: false, Stage: { } stage } manager)
            return;

        Disease = disease;
        Node.Active = true;
        CurrentSystem = manager.AnatomyManager?.GetSystemByName(disease.TargetSystem);
        DiseaseName.Text = disease.DisplayName.ToUpperInvariant();
        DiseaseIcon.Sprite = Sprites.Condition(disease.Name);
        DiseaseDamage.Text = Texts.Get(DamageKey, SquadDamage(disease.DiseaseMetaData.Damage, stage.Squad.Members.Select(member => member.Doctor.PassiveAttributes?.Impact.Value ?? 0)));
    }

    /// <summary>Hides the panel and forgets its disease; the scene is kept between battles, and the next one starts with none chosen.</summary>
    public void Clear()
    {
        Disease = null;
        CurrentSystem = null;
        Node.Active = false;
    }

    /// <summary>Takes the plaque out of sight when the buy panel offers nothing; it keeps its disease.</summary>
    public void Hide() => Node.Active = false;

    // Kept for the anatomy's refresh pass: the panel changes only when it is given another disease.
    public void ManualUpdate()
    {
    }
}
