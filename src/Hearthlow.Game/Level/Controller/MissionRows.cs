/*
 * Turns the numbered fields of a mission row into named yes-or-no questions, where a value above
 * zero means that the limit, goal or ban applies.
 */
namespace PanneryGame.Gameplay;

/// <summary>What the numbered fields of a mission row mean.</summary>
public static class MissionRows
{
    extension(ManagerDataGame.InGameDataSave row)
    {
        public bool LimitsCustomers => row.mission1 > 0;

        public bool LimitsTime => row.mission3 > 0;

        public bool WantsGold => row.mission2 > 0;

        public bool WantsLikes => row.mission5 > 0;

        public bool WantsPlates => row.mission8 > 0;

        // The last arm takes Trash and also any undefined value, so a new SideMission needs its
        // own arm here and in ChanceName.
        public bool Forbids(SideMission mission) => mission switch
        {
            SideMission.Burn => row.mission4 > 0,
            SideMission.LostCustomer => row.mission6 > 0,
            _ => row.mission7 > 0,
        };
    }

    extension(SideMission mission)
    {
        /// <summary>What the analytics call a second chance at it.</summary>
        public string ChanceName => mission switch
        {
            SideMission.Burn => "buy_chance_fire",
            SideMission.LostCustomer => "buy_chance_lost",
            _ => "buy_chance_trash",
        };
    }
}
