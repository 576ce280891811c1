/*
 * Finds a member by reflection once, in Find, and keeps it with its owner, so that later reads and
 * writes through Value need no second lookup.
 */
using System.Reflection;

namespace Curavo.Game.Ui;

/// <summary>A public property or field of an object, found by name in any letter case.</summary>
internal sealed class NamedMember(object owner, MemberInfo member)
{
    private const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;

    public bool IsField => member is FieldInfo;

    public object? Value
    {
        get => member is FieldInfo stored ? stored.GetValue(owner) : ((PropertyInfo)member).GetValue(owner);
        set
        {
            (member as FieldInfo)?.SetValue(owner, value);
            (member as PropertyInfo)?.SetValue(owner, value);
        }
    }

    public static NamedMember? Find(object? owner, string? name)
    {
        if (owner is null || string.IsNullOrEmpty(name))
            return null;

        // A property wins over a field of the same name; fields are searched only when no property
        // matches.
        var member = (MemberInfo?)owner.GetType().GetProperty(name, Public) ?? owner.GetType().GetField(name, Public);
        return member is null ? null : new NamedMember(owner, member);
    }

    /// <summary>
    /// A null value matches no type pattern, so it throws just as a value of the wrong type does.
    /// </summary>
    public T Read<T>() =>
        Value is T value ? value : throw new InvalidCastException($"{owner.GetType().Name}.{member.Name} is no {typeof(T).Name}.");
}
