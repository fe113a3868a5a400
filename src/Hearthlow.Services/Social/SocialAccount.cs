namespace Hearthlow.Services;

/// <summary>A player of the social network, as others see them.</summary>
/// <param name="Picture">The name of the portrait that the player chose.</param>
public sealed record SocialAccount(string SocialId, string Name, string Picture);

/// <summary>A user signed in to the cloud. Its id keys the user's own cloud records.</summary>
public sealed record CloudUser(string UserId);
