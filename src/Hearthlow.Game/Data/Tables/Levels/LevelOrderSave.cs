namespace PanneryGame;

public sealed partial class ManagerDataGame
{
    /// <summary>The older form of an order row, which named three dishes for each star stage.</summary>
    public sealed record LevelOrderSave(
        int levelID, int numberOrder, int timerOrder, int idGuest,
        int food1_1, int food2_1, int food3_1,
        int food1_2, int food2_2, int food3_2,
        int food1_3, int food2_3, int food3_3,
        List<int> orderStar1, List<int> orderStar2, List<int> orderStar3);
}
