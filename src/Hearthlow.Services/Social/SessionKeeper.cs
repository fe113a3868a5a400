namespace Hearthlow.Services;

/// <summary>Where the social network keeps its login on this device between runs.</summary>
/// <param name="load">The kept text, or null.</param>
/// <param name="store">Keeps a text, or forgets it for null.</param>
public sealed class SessionKeeper(Func<string?> load, Action<string?> store)
{
    public (string SocialId, string Token)? Load() =>
        load()?.Split(' ') is [var socialId, var token] ? (socialId, token) : null;

    public void Store(string socialId, string token) => store($"{socialId} {token}");

    public void Forget() => store(null);
}
