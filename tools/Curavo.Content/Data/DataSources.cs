using Curavo.Content.Data.Contests;
using Curavo.Content.Data.Diseases;
using Curavo.Content.Data.Doctors;
using Curavo.Content.Data.Gear;
using Curavo.Content.Data.Goods;
using Curavo.Content.Data.Missions;
using Curavo.Content.Data.Progress;
using Curavo.Content.Data.Shop;

namespace Curavo.Content.Data;

/// <summary>Every topic of the game data.</summary>
public static class DataSources
{
    /// <summary>In order: a source may look at the rows of those before it.</summary>
    public static IReadOnlyList<IDataSource> All { get; } =
    [
        new GoodsSource(),
        new DiseaseSource(),
        new GrowthSource(),
        new DoctorSource(),
        new GearSource(),
        new CampaignSource(),
        new ChallengeSource(),
        new EventSource(),
        new StorySource(),
        new BlitzSource(),
        new ArenaSource(),
        new KitSource(),
        new SupplySource(),
        new OfferSource(),
        new RefillSource(),
        new CommanderSource(),
        new ObjectiveSource(),
        new AchievementSource(),
        new GameServiceSource(),
    ];
}
