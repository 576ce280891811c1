namespace Curavo.Game.Modes.Squads;

/// <summary>Wins a mastered mission at once.</summary>
public sealed partial class AutoWinPanel : Component
{
    public void OpenPanel(MissionData mission, Action onClose) => onClose();
}
