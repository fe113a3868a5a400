namespace PanneryGame;

public sealed partial class ManagerDataGame
{
    /// <summary>Which of one restaurant's items are on a one-level trial upgrade, indexed by item id.</summary>
    public sealed class RestaurentDataSaveBoolTrialUp
    {
        public bool[] IsTrialUp { get; } = new bool[RestaurentDataSave.ItemCount];
    }
}
