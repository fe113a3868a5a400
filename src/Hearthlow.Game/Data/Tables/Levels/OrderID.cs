namespace PanneryGame;

public sealed partial class ManagerDataGame
{
    /// <summary>A dish of an order plan and how many of it may be ordered.</summary>
    public sealed class OrderID
    {
        public int Id { get; set; }

        public int NumOrder { get; set; }
    }
}
