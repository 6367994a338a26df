namespace Kelparo.Backend;

/// <summary>
/// One device's way into an account. Several may lead to the same account: a social login moves the device's
/// login over, so that no password ever has to travel back.
/// </summary>
internal sealed record Login(string UserName, string PasswordHash, string AccountId);
