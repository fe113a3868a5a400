namespace PanneryGame.UI;

/// <summary>The pictures of the diligent-chef week.</summary>
public static class DiligentArt
{
    public static readonly Sprite MenuIcon = "features/diligent#menu";
    public static readonly Sprite Medal = "features/diligent#medal";
    public static readonly Sprite Step = "features/diligent#step";
    public static readonly Sprite Done = "features/diligent#done";
    public static readonly Sprite Podium = "features/diligent#podium";

    /// <summary>The ladder's rows: not yet within reach, within reach of this week's count, claimed.</summary>
    public static readonly Sprite[] Rows = ["features/diligent#row-locked", "features/diligent#row-ready", "features/diligent#row-done"];

    /// <summary>What the week counts: plates, customers, likes.</summary>
    public static readonly Sprite[] Kinds = [Art.Missions.Plates, Art.Missions.Customers, Art.Missions.Likes];

    /// <summary>What a step pays, by its reward type from 1.</summary>
    public static Sprite? Reward(int type) => (DILIGENT_TYPE)type switch
    {
        DILIGENT_TYPE.GOLD => Kit.LandGold,
        DILIGENT_TYPE.GEM => Art.Gem,
        DILIGENT_TYPE.ENERGY => Art.Energy,
        >= DILIGENT_TYPE.BOOTER_1 and <= DILIGENT_TYPE.BOOTER_4 => Art.Boosters.All[type - (int)DILIGENT_TYPE.BOOTER_1],
        _ => null,
    };

    /// <summary>The picture of a week's kind, or null for a kind that the event does not know.</summary>
    public static Sprite? Kind(string type) =>
        Array.IndexOf(ManagerDataGame.Instance.DILIGENT_TYPE, type) is var index and >= 0 ? Kinds[index] : null;
}
