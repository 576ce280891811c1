/*
 * Stores the current system as plain state, so setting it notifies nothing.
 */
namespace Curavo.Game.PatientViews.Anatomy;

public sealed partial class AnatomyManager
{
    public SystemName CurrentOverSystem { get; set; }
}
