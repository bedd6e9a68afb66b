namespace Petalworks.Online.Social;

/// <summary>The end of a social login: cancelled, failed with an error, or an access token.</summary>
public sealed record SocialLoginResult(bool Cancelled, string? AccessToken, string? Error);
