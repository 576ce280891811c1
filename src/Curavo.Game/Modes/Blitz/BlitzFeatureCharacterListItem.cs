using Curavo.Game.Modes.Squads;

namespace Curavo.Game.Modes.Blitz;

/// <summary>The doctor whose shards the newest blitz pays: the figure, the name, and the way to the blitz counter.</summary>
public sealed partial class BlitzFeatureCharacterListItem : HorizontalListItem
{
    public void SetDoctor(string doctorId)
    {
        if (MetaManager.Instance?.Vazavuv.Find(doctor => doctor.DoctorId == doctorId) is not { } doctor)
        {
            DoctorNameText.Text = "";
            return;
        }

        DoctorContainer.LoadDoctor(doctor, createStackInfo: true, SquadSelectorMode.Fullscreen);
        DoctorContainer.FixPlusSign();
        DoctorNameText.Text = doctor.DisplayName;
    }

    public void Clear() => DoctorContainer.RemoveDoctor();

    protected override void OnStart() => FeatureDoctorText.Text = Texts.Get("Homescreen.Blitz.FeaturedDoctor");
}
