using System.Text;

namespace Curavo.Model.Tests;

/// <summary>Ways in which a file goes bad.</summary>
public static class Damage
{
    /// <summary>Any other kind is taken as the file's new text.</summary>
    public static byte[] Apply(string kind, byte[] good) => kind switch
    {
        "empty" => [],
        "truncated" => good[..(good.Length / 2)],
        "random" => new Random(1).GetItems([.. Enumerable.Range(0, 256).Select(value => (byte)value)], good.Length),
        "zeroed end" => [.. good[..(good.Length * 3 / 4)], .. new byte[good.Length / 4]],
        _ => Encoding.UTF8.GetBytes(kind),
    };
}
