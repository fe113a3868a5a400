namespace PanneryGame;

/// <summary>
/// Where one achievement stands: its counter, the stars claimed, the next threshold and what a claim would give. The
/// achievement rows, their dialog's red dots and the menu's board all judge by it.
/// </summary>
public readonly record struct AchievementProgress(ManagerDataGame.AchivementSave Row, int Count, int Stars)
{
    public const int MaxStars = 3;

    /// <summary>The gems that the first, second and third star of every achievement pay.</summary>
    private static readonly int[] GemsByStar = [3, 5, 7];

    /// <summary>The threshold that the next star needs; the last one once all are claimed.</summary>
    public int Target => ThresholdOf(Math.Min(Stars + 1, MaxStars));

    public bool IsComplete => Stars >= MaxStars;

    /// <summary>The next star can be claimed.</summary>
    public bool IsClaimable => Stars < MaxStars && Count >= Target;

    /// <summary>The stars that the counter has reached, which a claim brings the achievement up to.</summary>
    public int TierReached =>
        Count >= Row.star3 ? 3 : Count >= Row.star2 ? 2 : Count >= Row.star1 ? 1 : 0;

    /// <summary>The gems of the next star, shown on the row; none once all are claimed.</summary>
    public int NextGems => IsComplete ? 0 : GemsByStar[Stars];

    /// <summary>The gems of the stars that a claim now would add.</summary>
    public int ClaimGems => GemsByStar[Math.Min(Stars, MaxStars)..Math.Max(Stars, TierReached)].Sum();

    private static ManagerDataGame.PlayerDataSave Player => ManagerDataGame.Instance.PlayerData;

    /// <summary>The achievement's state in the player's record.</summary>
    public static AchievementProgress Of(ManagerDataGame.AchivementSave row) =>
        new(row, Player.achievements[row.id - 1], Player.achievementstars[row.id - 1]);

    /// <summary>The first achievement, in table order, whose next star can be claimed.</summary>
    public static AchievementProgress? FirstClaimable() =>
        ManagerDataGame.Instance.AchivementSaves.Select(Of).Cast<AchievementProgress?>()
            .FirstOrDefault(progress => progress!.Value.IsClaimable);

    /// <summary>The threshold of a star, from 1 to 3.</summary>
    public int ThresholdOf(int star) => star switch
    {
        1 => Row.star1,
        2 => Row.star2,
        _ => Row.star3,
    };

    /// <summary>
    /// Records the claim of every star reached so far, and cuts the counter back to the threshold of the last one.
    /// Returns the stars that it added.
    /// </summary>
    public int Claim()
    {
        var tier = TierReached;
        if (!IsClaimable || tier <= Stars)
        {
            return 0;
        }

        Player.achievementstars[Row.id - 1] = tier;
        Player.achievements[Row.id - 1] = ThresholdOf(tier);
        ManagerDataGame.Instance.SavePlayerData();
        return tier - Stars;
    }
}
