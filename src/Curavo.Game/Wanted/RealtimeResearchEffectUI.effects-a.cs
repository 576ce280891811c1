// Stands in for a member of another part of the battle screen until that part arrives.
#pragma warning disable IDE0130

namespace Curavo.Game.Effects;

public partial class RealtimeResearchEffectUI : AbilityEffectBase { }
