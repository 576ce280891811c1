namespace Curavo.Game.PatientViews.Anatomy;

// The buffs laid on the bar's system: a taunt draws the player's picks, a stealth hides the system, a freeze frosts it.
public sealed partial class SystemBar
{
    /// <summary>The bar's buff icons; the scene sets the system turn that they follow.</summary>
    public AbilityBuffUIPanel? AbilityBuffUIPanel { get; private set; }

    /// <summary>Whether the map node of the system shows its frost.</summary>
    public bool IsFrozen { get; private set; }

    // The panel raises both while the icon still shows its buff.
    public void AbilityBuffAdded(AbilityBuffUI buff)
    {
        if (buff.BuffInfo is { } info)
        {
            BuffAdded(info.BuffType, buff.BuffUIType == AbilityBuffUIType.User);
        }
    }

    public void AbilityBuffRemoved(AbilityBuffUI buff)
    {
        if (buff.BuffInfo is { } info)
        {
            var left = AbilityBuffUIPanel?.CurrentBuffs.Select(icon => icon.BuffInfo?.BuffType).OfType<RealTimeSystemEffectType>() ?? [];
            BuffRemoved(info.BuffType, buff.BuffUIType == AbilityBuffUIType.User, [.. left]);
        }
    }

    public void SetTaunt(bool enable, bool isUser)
    {
        IsTaunt = enable;
        if (!enable)
        {
            // The taunt's alarm runs over the bar until the bar stops it; nothing else does.
            EffectManager.Instance?.StopAnimation(Node, AbilityAnimationType.Taunt);
        }

        if (isUser)
        {
            return;
        }

        // An opponent's taunt holds every other bar, so the taunting system is the one the player can pick.
        foreach (var other in AnatomyPanel?.AllSystemBar.Where(bar => bar.Name != Name) ?? [])
        {
            if (enable)
            {
                other.IsTauntedOnOtherSystem.Add(Name);
            }
            else
            {
                other.IsTauntedOnOtherSystem.Remove(Name);
            }
        }
    }

    /// <summary>Shows or hides the stealth marks and dims the bar; <paramref name="isUser"/> is not read.</summary>
    public void SetStealth(bool enable, bool isUser)
    {
        StealthImages.ForEach(image => image.Node.Active = enable);
        HexCanvasGroup.KillTweens();
        HexCanvasGroup.TweenAlpha(enable ? 0.5f : 1, 0.25f).Unscaled(false);
        IsStealth = enable;
        if (!enable)
        {
            // Like the taunt's alarm, the smoke over the bar lasts until the bar stops it.
            EffectManager.Instance?.StopAnimation(Node, AbilityAnimationType.Smoke);
        }
    }

    /// <summary>An icon of a buff type has joined the bar's buff panel.</summary>
    internal void BuffAdded(RealTimeSystemEffectType type, bool isUser)
    {
        switch (type)
        {
            case RealTimeSystemEffectType.Taunt:
                SetTaunt(true, isUser);
                break;
            case RealTimeSystemEffectType.Stealth:
                SetStealth(true, false);
                break;
            case RealTimeSystemEffectType.Freeze:
                SetFrozen(true);
                break;
        }
    }

    /// <summary>An icon has left the panel, which still holds icons of the <paramref name="remaining"/> types.</summary>
    internal void BuffRemoved(RealTimeSystemEffectType type, bool isUser, IReadOnlyCollection<RealTimeSystemEffectType> remaining)
    {
        switch (type)
        {
            case RealTimeSystemEffectType.Taunt:
                SetTaunt(false, isUser);
                break;

            // Like a frost, a stealth lasts while any of its icons does: two stealths laid on one system end with the last.
            case RealTimeSystemEffectType.Stealth when !remaining.Contains(RealTimeSystemEffectType.Stealth):
                SetStealth(false, false);
                break;
            case RealTimeSystemEffectType.Freeze when !remaining.Contains(RealTimeSystemEffectType.Freeze):
                SetFrozen(false);
                break;
        }
    }

    private void SetFrozen(bool frozen)
    {
        IsFrozen = frozen;
        VitamapSystemNode?.Freeze?.Node.Active = frozen;
    }
}
