namespace Curavo.Content.Data.Progress;

/// <summary>The names under which scores and feats are reported to a platform's game service.</summary>
public sealed class GameServiceSource : IDataSource
{
    public void AddTo(DataBuilder data)
    {
        foreach (var (type, ids) in data.Read<OrderedDictionary<GameServiceDataType, List<string>>>("progress/game-service.yaml"))
        {
            foreach (var id in ids)
            {
                data.Entry(id);
                data.Add(new GameServiceData { InternalId = id, Type = (int)type });
            }
        }
    }
}
