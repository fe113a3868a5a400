/*
 * Keeps one restaurant's levels as bytes indexed by item id, with Repair and Reach holding them to
 * the same length and top level.
 */
namespace PanneryGame;

public sealed partial class ManagerDataGame
{
    /// <summary>The upgrade levels of one restaurant's items.</summary>
    public sealed class RestaurentDataSave : ISaveRecord
    {
        public const int ItemCount = 30;

        /// <summary>The upgrade level (0 to 2) of each item, indexed by item id.</summary>
        public byte[] itemsLevel = new byte[ItemCount];

        /// <summary>
        /// Spreads into a new array, so PaidLevels can overwrite levels in the copy without
        /// touching the live record.
        /// </summary>
        public RestaurentDataSave Copy() => new() { itemsLevel = [.. itemsLevel] };

        /// <summary>
        /// Null counts as empty before padding. Bytes cannot be negative, so only the top needs
        /// capping: with TopLevel 2, 7 becomes 2.
        /// </summary>
        public void Repair(bool damaged) => itemsLevel = Array.ConvertAll(
            SaveJson.Padded(itemsLevel ?? [], ItemCount), level => Math.Min(level, (byte)ItemData.TopLevel));

        void ISaveRecord.Reach(SaveReach reach)
        {
            reach.Length(ref itemsLevel, ItemCount);
            reach.Require(
                Array.TrueForAll(itemsLevel, level => level <= ItemData.TopLevel),
                () => itemsLevel = Array.ConvertAll(itemsLevel, level => Math.Min(level, (byte)ItemData.TopLevel)),
                nameof(itemsLevel));
        }
    }
}
