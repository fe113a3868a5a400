/*
 * Compares the player's record with the furthest gate and restaurant noted so far and writes only
 * when one has risen, so a single instance must serve the whole run.
 */
using Hearthlow.Harness.Campaign;

namespace Hearthlow.Tools.Campaign;

/// <summary>Writes a line whenever the player reaches a new restaurant or opens a gate.</summary>
internal sealed class Milestones(TextWriter output)
{
    private int restaurant;
    private int? gate;

    public void Note(CampaignPlayer player)
    {
        var record = player.Game.Player;
        var highest = player.Tally.HighestWon(record);
        // The first call takes the current gate as its baseline, so only gates opened later are
        // written.
        gate ??= record.LevelChestUnlocked;
        if (record.LevelChestUnlocked > gate)
        {
            gate = record.LevelChestUnlocked;
            output.WriteLine($"  gate after level {gate} opened; {player.Tally.Line(record)}");
        }

        // Before any win this is 0, which writes nothing; a first win in restaurant index 0 gives
        // 1.
        var reached = highest == 0 ? 0 : ManagerDataGame.Instance.GetResByLevel(highest) + 1;
        if (reached > restaurant)
        {
            restaurant = reached;
            output.WriteLine($"restaurant {reached}, {PopupUpgrade.nameRes(reached - 1)}: {player.Tally.Line(record)}");
        }
    }
}
