namespace Curavo.Game.Home.Objectives;

/// <summary>A row of the daily objectives: its title, what to do, and the count or the tick once it is reached.</summary>
public sealed partial class ObjectiveListItem : GenericListItem
{
    public required Label TitleText { get; init; }

    public required Label MessageText { get; init; }

    public required Label CountText { get; init; }

    public required Node ImageCompleted { get; init; }

    /// <summary>The ring of the selected row.</summary>
    public required Node Selection { get; init; }

    public DailyObjectiveData? DailyObjectiveData { get; private set; }

    public ObjectiveStateItem? ObjectiveStateItem { get; private set; }

    public void UpdateInfo(DailyObjectiveData row)
    {
        DailyObjectiveData = row;
        TitleText.Text = Texts.Get($"Homescreen.DailyObjectives.{row.ObjectiveId}.Title");
        MessageText.Text = Texts.Get($"Homescreen.DailyObjectives.{row.ObjectiveId}.Desc");
        var state = ObjectiveStateItem = GameData.Current.MetaDataState.ObjectiveState.GetObjectiveDataItem(row.ObjectiveType);
        if (state.Claimed)
        {
            Node.Active = false;
            return;
        }

        var required = row.GetCountRequired();
        var reached = state.Count >= required;
        CountText.Node.Active = !reached;
        ImageCompleted.Active = reached;
        CountText.Text = Texts.Number(state.Count) + "/" + Texts.Number(required);
    }
}
