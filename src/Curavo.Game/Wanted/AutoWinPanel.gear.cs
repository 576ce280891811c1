// Stands in for the owner's type, so it lives in the owner's namespace.
#pragma warning disable IDE0130

namespace Curavo.Game.Modes.Squads;

/// <summary>Wins a mastered mission at once.</summary>
public sealed partial class AutoWinPanel : Component
{
    public void OpenPanel(MissionData mission, Action onClose) => onClose();
}
