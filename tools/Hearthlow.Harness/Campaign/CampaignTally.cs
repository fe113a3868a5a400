using Hearthlow.Harness.Bot;

namespace Hearthlow.Harness.Campaign;

/// <summary>What a campaign has come to so far, read from the save for the report.</summary>
public sealed class CampaignTally
{
    public int Won { get; private set; }

    public int Lost { get; private set; }

    /// <summary>Levels lost since the last win.</summary>
    public int LossStreak { get; private set; }

    public int Restarts { get; set; }

    public TimeSpan Waited { get; set; }

    public int Upgrades { get; set; }

    public void Count(LevelResult result)
    {
        if (result.IsWon)
        {
            (Won, LossStreak) = (Won + 1, 0);
        }
        else
        {
            (Lost, LossStreak) = (Lost + 1, LossStreak + 1);
        }
    }

    /// <summary>The highest level with a star, counted across the restaurants.</summary>
    public int HighestWon(ManagerDataGame.PlayerDataSave player) =>
        Enumerable.Range(1, player.levelStars.Count).LastOrDefault(level => player.GetStar(level) > 0);

    public static (int Level, int Stars) ProgressOf(ManagerDataGame.PlayerDataSave player) =>
        (player.currentLevel, player.levelStars.Sum(star => star));

    /// <summary>One line of where the player stands.</summary>
    public string Line(ManagerDataGame.PlayerDataSave player) =>
        $"level {HighestWon(player)}: {Won} won, {Lost} lost, {player.levelStars.Sum(star => star)} stars, "
        + $"{player.coin} gold (land 2: {player.coin1}), {player.gem} gems, {player.key} keys in hand, "
        + $"{Upgrades} upgrades bought, {Waited.TotalDays:0.0} days waited, {Restarts} restarts";
}
