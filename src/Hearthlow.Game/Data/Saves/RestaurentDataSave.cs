namespace PanneryGame;

public sealed partial class ManagerDataGame
{
    /// <summary>The upgrade levels of one restaurant's items.</summary>
    public sealed class RestaurentDataSave : ISaveRecord
    {
        public const int ItemCount = 30;

        /// <summary>The upgrade level (0 to 2) of each item, indexed by item id.</summary>
        public byte[] itemsLevel = new byte[ItemCount];

        public RestaurentDataSave Copy() => new() { itemsLevel = [.. itemsLevel] };

        public void Repair(bool damaged) => itemsLevel = Array.ConvertAll(
            SaveJson.Padded(itemsLevel ?? [], ItemCount), level => Math.Min(level, (byte)ItemData.TopLevel));
    }
}
