namespace PanneryGame;

public sealed partial class ManagerDataGame
{
    /// <summary>All restaurant records together, as the cloud copy holds them.</summary>
    public sealed class CacheData : ISaveRecord
    {
        public RestaurentDataSave[] res = [];

        void ISaveRecord.Repair(bool damaged)
        {
            RestaurentDataSave[] read = res;
            res = [.. Restaurants.All.Select(restaurant => read.ElementAtOrDefault(restaurant.Record) ?? new())];
            Array.ForEach(res, record => record.Repair(damaged));
        }
    }
}
