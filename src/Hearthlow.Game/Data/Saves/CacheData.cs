/*
 * Gathers one record per restaurant into a single saved object, whose Repair and Reach handle the
 * array itself before passing the same call on to its records.
 */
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
            // Slots follow Restaurants.All, each filled from that restaurant's Record index; an
            // index past the end or a null entry gives a fresh record.
            res = [.. Restaurants.All.Select(restaurant => read.ElementAtOrDefault(restaurant.Record) ?? new())];
            Array.ForEach(res, record => record.Repair(damaged));
        }

        void ISaveRecord.Reach(SaveReach reach)
        {
            reach.Length(ref res, Restaurants.Count);
            reach.Require(
                Array.TrueForAll(res, record => record is not null),
                () => res = Array.ConvertAll(res, record => record ?? new()),
                nameof(res));
            foreach (ISaveRecord? record in res)
            {
                record?.Reach(reach);
            }
        }
    }
}
