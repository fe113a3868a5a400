namespace PanneryGame;

public sealed partial class ManagerDataGame
{
    /// <summary>Maps the six dish slots of the older order rows to one restaurant's dish ids.</summary>
    public sealed class LevelOrderConvert
    {
        public int Id_Restaurant { get; set; }

        public int Id1 { get; set; }

        public int Id2 { get; set; }

        public int Id3 { get; set; }

        public int Id4 { get; set; }

        public int Id5 { get; set; }

        public int Id6 { get; set; }
    }
}
