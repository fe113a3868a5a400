namespace PanneryGame;

/// <summary>
/// Where a counter stands on a track: the tier to reach next, and how far it is into the band before it. The last
/// band covers tiers 29 and 30 and every count beyond, which the header shows as "Max".
/// </summary>
public readonly record struct TrackBand(int Tier, int Progress, int Width)
{
    /// <summary>The highest tier number that the header shows as the next one.</summary>
    public const int LastShown = 29;

    /// <summary>The last band's tier, as the header names it.</summary>
    public const int MaxTier = 30;

    public bool IsLast => Tier == LastShown;

    /// <summary>How full the band is, from 0 to 1; an empty band counts as full.</summary>
    public float Fill => Width <= 0 ? 1 : Math.Min(1, (float)Progress / Width);

    public string ProgressText => IsLast ? "Max" : $"{Progress}/{Width}";

    public string TierText => IsLast ? $"{MaxTier}" : $"{Tier}";

    /// <param name="thresholds">The tiers' thresholds in order; a track has 30.</param>
    public static TrackBand Of(IReadOnlyList<int> thresholds, int counter)
    {
        int tier = CurrentTier(thresholds, counter);
        int T(int n) => thresholds.ElementAtOrDefault(n - 1);
        return tier switch
        {
            1 => new(1, counter, T(1)),
            LastShown => new(tier, Math.Max(0, counter - T(LastShown)), T(MaxTier) - T(LastShown)),
            _ => new(tier, Math.Max(0, counter - T(tier - 1)), T(tier) - T(tier - 1)),
        };
    }

    /// <summary>The first tier not yet reached, at most 29.</summary>
    private static int CurrentTier(IReadOnlyList<int> thresholds, int counter)
    {
        for (int n = 1; n <= thresholds.Count; n++)
        {
            if (counter < thresholds[n - 1])
            {
                return Math.Min(n, LastShown);
            }
        }

        return thresholds.Count >= MaxTier && counter >= thresholds[MaxTier - 1] ? LastShown : 1;
    }
}
