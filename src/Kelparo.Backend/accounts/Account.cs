/*
 * Pairs an account's fixed id and career object with the name and social link that may change in
 * memory until Accounts.Save stores them.
 */
namespace Kelparo.Backend;

internal sealed class Account(string id, string displayName, Career career)
{
    public string Id => id;

    public string DisplayName { get; set; } = displayName;

    /// <summary>The linked social profile, if any.</summary>
    public string? SocialId { get; set; }

    public Career Career => career;
}
