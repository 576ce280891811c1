namespace Curavo.Game.Effects.Buffs;

/// <summary>The buff icons of one turn member, on a card token or a system bar, kept equal to its buffs frame by frame.</summary>
public sealed partial class AbilityBuffUIPanel : Component
{
    private AbilityBuffUIPanelPlaceHolder? currentPlaceHolder;
    private AbilityBuffUIPanelPlaceHolder? currentPlaceHolderUser;
    private AbilityBuffUIPanelPlaceHolder? currentPlaceHolderOpponent;

    /// <summary>Raised after an icon is set up.</summary>
    public event AbilityBuffUIEvent? OnAbilityBuffAdded;

    /// <summary>Raised when an icon is dropped, while it still shows its buff.</summary>
    public event AbilityBuffUIEvent? OnAbilityBuffRemoved;

    /// <summary>The placeholders of a system bar, for every side and count.</summary>
    public List<AbilityBuffUIPanelPlaceHolder> AllPlaceHolder { get; init; } = [];

    /// <summary>The one placeholder of a doctor's token.</summary>
    public AbilityBuffUIPanelPlaceHolder? GoodPlaceHolder { get; init; }

    /// <summary>The member whose buffs it shows; none while unbound.</summary>
    public TurnBasedObject? TurnBasedObject { get; set; }

    /// <summary>The icons shown, in the order they were made.</summary>
    public List<AbilityBuffUI> CurrentBuffs { get; set; } = [];

    public string AbilityBuffPrefabName { get; init; } = AbilityBuffUI.Template.Name;

    /// <summary>The player's side; the battle scene's when not set.</summary>
    public Stage? Stage { get; set; }

    /// <summary>One mirror pass: an icon for each new buff, none for a buff that is gone, grey for one switched off.</summary>
    public void UpdateStatus()
    {
        if (TurnBasedObject is not { } member)
        {
            return;
        }

        var buffs = member.ActiveBuffs;
        foreach (var buff in buffs.ToArray())
        {
            if (!CurrentBuffs.Exists(icon => icon.BuffInfo == buff))
            {
                AddBuff(buff);
            }
        }

        foreach (var icon in CurrentBuffs.ToArray())
        {
            if (icon.BuffInfo is { } buff && buffs.Contains(buff))
            {
                icon.ChangeBuffColor(buff.Disabled);
            }
            else
            {
                RemoveBuff(icon);
            }
        }
    }

    public void AddBuff(ActiveBuffInfo buffInfo)
    {
        var node = ZKPoolingSystem.Instance?.InstantiateAPS(AbilityBuffPrefabName) ?? ZKPoolingSystem.Take(AbilityBuffUI.Template);
        var icon = node.Require<AbilityBuffUI>();
        node.Active = true;
        CurrentBuffs.Add(icon);
        icon.Stage = Stage;
        icon.Init(buffInfo, TurnBasedObject);
        OnAbilityBuffAdded?.Invoke(icon);
        PlaceBuffs();
    }

    public void RemoveBuff(AbilityBuffUI buff)
    {
        CurrentBuffs.Remove(buff);
        OnAbilityBuffRemoved?.Invoke(buff);
        buff.Remove();
        ZKPoolingSystem.DestroyAPS(buff.Node);
        PlaceBuffs();
    }

    public void PlaceBuffs()
    {
        PlaceBuffInContainer(ref currentPlaceHolder, AbilityBuffUIType.Undefined);
        PlaceBuffInContainer(ref currentPlaceHolderUser, AbilityBuffUIType.User);
        PlaceBuffInContainer(ref currentPlaceHolderOpponent, AbilityBuffUIType.Opponent);
    }

    /// <summary>Lays out the icons of one side in the placeholder made for their number.</summary>
    public void PlaceBuffInContainer(ref AbilityBuffUIPanelPlaceHolder? currentPlaceHolder, AbilityBuffUIType buffType)
    {
        var icons = CurrentBuffs.FindAll(icon => icon.BuffUIType == buffType);
        var chosen = TurnBasedObject is SystemTurn
            ? AllPlaceHolder.Find(holder => holder.BuffUIType == buffType && holder.PlaceHolders.Count == icons.Count)
            : GoodPlaceHolder;
        if (chosen is null && currentPlaceHolder is null)
        {
            return;
        }

        if (chosen != currentPlaceHolder)
        {
            currentPlaceHolder?.Node.Active = false;
            chosen?.Node.Active = true;
            currentPlaceHolder = chosen;
        }

        if (chosen is null)
        {
            return;
        }

        for (var index = 0; index < icons.Count; index++)
        {
            var node = icons[index].Node;
            if (index >= chosen.PlaceHolders.Count)
            {
                // More icons than any slot holds: the surplus waits out of sight until room is made.
                node.Active = false;
                continue;
            }

            node.Active = true;
            node.SetParent(chosen.PlaceHolders[index]);
            node.Stretched();
        }
    }

    /// <summary>Drops every icon, telling the listeners of each.</summary>
    public void Dispose()
    {
        foreach (var icon in CurrentBuffs.ToArray())
        {
            RemoveBuff(icon);
        }
    }

    protected override void OnFrame()
    {
        if (Stage is not null || StageManager.Instance(Node)?.Stage is not null)
        {
            UpdateStatus();
        }
    }
}
