using System.Reflection;

namespace Curavo.Battle.Stages.Balance;

public sealed partial class BalanceModifier
{
    private static readonly PropertyInfo[] Constants =
        [.. typeof(BalanceModifier).GetProperties().OrderBy(property => property.MetadataToken)];

    /// <summary>Every constant with its present value, in declaration order.</summary>
    public List<BalanceModifierField> GetFieldsData() =>
        [.. Constants.Select(each => new BalanceModifierField(each.Name, each.PropertyType, each.GetValue(this)))];

    /// <summary>Applies the items in order, each on top of the ones before. An unknown name is logged and skipped.</summary>
    public void ApplyOverrides(params IEnumerable<BalanceModifierOverrideItem> items)
    {
        foreach (var item in items)
        {
            if (Array.Find(Constants, constant => constant.Name == item.Name) is { } constant)
            {
                constant.SetValue(this, Override(constant.GetValue(this), item));
            }
            else
            {
                Log.Warning($"There is no balance constant named {item.Name}.");
            }
        }
    }

    private static object Override(object? current, BalanceModifierOverrideItem item) => current switch
    {
        int whole => BattleMath.Round(item.ApplyTo(whole)),
        float number => item.ApplyTo(number),
        _ => item.Value != 0,
    };
}
