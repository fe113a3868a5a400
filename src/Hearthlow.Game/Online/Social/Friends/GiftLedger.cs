using System.Text.Json;

namespace PanneryGame.UI;

/// <summary>
/// The gifts being claimed. A claim is in the save before its request is deleted, and leaves it in the frame that pays
/// it. A claim that a later read of the requests finds without its request was deleted and not paid, and is paid then;
/// one whose request is still there was never deleted, and is dropped. So whenever the game stops, a gift is paid once
/// its deletion has succeeded, and only once.
/// </summary>
public static class GiftLedger
{
    public const string Key = "gift_claims";

    /// <summary>The claims that this run is still working on, which no read settles.</summary>
    private static readonly HashSet<Claim> working = [];

    private static ManagerDataGame Hub => ManagerDataGame.Instance;

    /// <summary>The claims in the save that no payment has yet taken out.</summary>
    public static IReadOnlyList<Claim> Open => Read();

    /// <summary>Puts a claim into the save, at the end of this frame; its request may be deleted from the next.</summary>
    public static void Start(Claim claim)
    {
        working.Add(claim);
        Write([.. Read().Where(other => other != claim), claim]);
    }

    /// <summary>The deletion failed: the request stays, and the next read takes the claim out.</summary>
    public static void Release(Claim claim) => working.Remove(claim);

    /// <summary>Pays the claims together and takes them out of the save, in the one frame.</summary>
    public static void Pay(IReadOnlyCollection<Claim> claims)
    {
        working.ExceptWith(claims);
        Write([.. Read().Where(claim => !claims.Contains(claim))]);
        Pay(claims.Sum(claim => claim.Gems), claims.Sum(claim => claim.Energy));
    }

    /// <summary>Whether a request has a claim that this run is still working on.</summary>
    public static bool IsWorking(string user, string request) => working.Any(claim => claim.User == user && claim.Request == request);

    /// <summary>
    /// Settles the player's claims from an earlier moment against a full list of their requests: a claim whose request
    /// has gone is paid, one whose request is still there is dropped.
    /// </summary>
    public static void Settle(string user, IReadOnlySet<string> listed)
    {
        var left = Read().Where(claim => claim.User == user && !working.Contains(claim)).ToList();
        if (left.Count == 0)
        {
            return;
        }

        var owed = left.Where(claim => !listed.Contains(claim.Request)).ToList();
        Write([.. Read().Where(claim => !left.Contains(claim))]);
        if (owed.Count > 0)
        {
            Log.Info($"{owed.Count} gifts whose requests were deleted before they were paid are paid now.");
            Pay(owed.Sum(claim => claim.Gems), owed.Sum(claim => claim.Energy));
        }
    }

    /// <summary>A claim only ever raises energy, so a bought balance above full is never cut back.</summary>
    private static void Pay(int gems, int energy)
    {
        if (energy > 0 && Hub.PlayerData.Energy <= ManagerDataGame.FullEnergy)
        {
            Hub.AddEnergy(energy);
        }

        if (gems > 0)
        {
            Hub.AddGemWithEffect(gems);
        }
    }

    /// <summary>The claims in the save; a text that is not a list of claims within bounds holds none.</summary>
    private static List<Claim> Read()
    {
        var text = Prefs.GetText(Key);
        if (text.Length == 0)
        {
            return [];
        }

        try
        {
            return [.. (JsonSerializer.Deserialize<List<Claim?>>(text) ?? []).OfType<Claim>().Where(claim => claim.IsSound)];
        }
        catch (JsonException)
        {
            Log.Warning("The gifts being claimed could not be read, so they are left out.");
            return [];
        }
    }

    private static void Write(List<Claim> claims)
    {
        if (claims.Count == 0)
        {
            Prefs.Delete(Key);
        }
        else
        {
            Prefs.SetText(Key, JsonSerializer.Serialize(claims));
        }
    }

    /// <summary>A gift claimed by a cloud user, with what it brings.</summary>
    public sealed record Claim(string User, string Request, int Gems, int Energy)
    {
        public bool IsSound => User is { Length: > 0 } && Request is { Length: > 0 }
            && Gems is >= 0 and <= FacebookFriendType2.MostAmount && Energy is >= 0 and <= FacebookFriendType2.MostAmount;
    }
}
