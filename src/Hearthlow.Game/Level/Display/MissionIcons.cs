namespace PanneryGame.Gameplay;

/// <summary>The pictures of a mission row's limit, target and side missions. Null where it has none.</summary>
public static class MissionIcons
{
    public static Sprite Of(SideMission mission) => mission switch
    {
        SideMission.Burn => Art.Missions.NoBurn,
        SideMission.LostCustomer => Art.Missions.NoLost,
        _ => Art.Missions.NoTrash,
    };

    public static Sprite? Limit(ManagerDataGame.InGameDataSave row) =>
        row.LimitsTime ? Art.Missions.Time : row.LimitsCustomers ? Art.Missions.Customers : null;

    public static Sprite? Target(ManagerDataGame.InGameDataSave row, int land) => row switch
    {
        { mission2: > 0 } => land == 2 ? Art.Missions.GoldLand2 : Art.Missions.Gold,
        { mission5: > 0 } => Art.Missions.Likes,
        { mission8: > 0 } => Art.Missions.Plates,
        _ => null,
    };

    /// <summary>The first two restaurants show only a row's first side mission; the others show all.</summary>
    public static Sprite? SideMissions(ManagerDataGame.InGameDataSave row, Restaurant restaurant) =>
        SideMissions(row, combined: restaurant is not (Restaurant.Burger or Restaurant.Steakhouse));

    /// <param name="combined">One picture names all the row's side missions, instead of the first alone.</param>
    public static Sprite? SideMissions(ManagerDataGame.InGameDataSave row, bool combined)
    {
        var missions = Array.FindAll(Enum.GetValues<SideMission>(), mission => row.Forbids(mission));
        return (combined ? missions : [.. missions.Take(1)]) switch
        {
            [] => null,
            [var only] => Of(only),
            [SideMission.Burn, SideMission.LostCustomer] => Art.Missions.NoBurnLost,
            [SideMission.Burn, SideMission.Trash] => Art.Missions.NoBurnTrash,
            [_, _] => Art.Missions.NoLostTrash,
            _ => Art.Missions.NoBurnLostTrash,
        };
    }
}
