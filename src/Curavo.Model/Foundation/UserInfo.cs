/*
 * Carries a user's values as plain properties and prints them by reflection, so a newly added
 * public property appears in the text by itself.
 */
namespace Curavo.Model.Foundation;

/// <summary>A user as the older web back office knows them.</summary>
public sealed class UserInfo
{
    public string? BundleId { get; set; }

    public long UserId { get; set; }

    public string? NickName { get; set; }

    public string? PushTokenId { get; set; }

    public string? CultureCode { get; set; }

    public string? Version { get; set; }

    public int PlayerLvl { get; set; }

    public string? CountryCode { get; set; }

    public int Currency1Count { get; set; }

    public int Currency2Count { get; set; }

    public int CurrentStageId { get; set; }

    public int ProfileType { get; set; }

    /// <summary>
    /// Sorted by metadata token because GetProperties promises no order; a null value leaves
    /// nothing after the colon and blank.
    /// </summary>
    public override string ToString() => string.Concat(typeof(UserInfo).GetProperties()
        .OrderBy(property => property.MetadataToken)
        .Select(property => $"{property.Name}: {property.GetValue(this)}\n"));
}
