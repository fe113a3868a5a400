/*
 * Replaces nothing by itself: a coroutine downloads table texts one at a time into three lists,
 * and the flag turns true only when each list is full. The final loaders run after that, so a
 * partial download leaves the flag false and skips them.
 */
namespace PanneryGame;

public sealed partial class ManagerDataGame
{
    /// <summary>
    /// Both the size of each block in the address list and the count that makes a download list
    /// complete.
    /// </summary>
    private const int OnlineTablesOfEachKind = 5;

    /// <summary>The tables on the development server: five each of missions, orders and upgrades.</summary>
    public List<string> urlList { get; } =
    [
        .. new[] { "missions", "orders", "items" }.SelectMany(kind =>
            Restaurants.Regular.Take(OnlineTablesOfEachKind).Select(restaurant => $"{kind}/{restaurant.FileName}")),
    ];

    public List<string> MissionLevelsOnline { get; } = [];

    public List<string> LevelOrdersOnline { get; } = [];

    public List<string> UpgradeDataAssetsOnline { get; } = [];

    /// <summary>Every table has been downloaded from the development server.</summary>
    public bool IsLoadServer { get; set; }

    /// <summary>Downloads the tables from the development server, when the settings name one.</summary>
    public IEnumerator<Wait> LoadDataServer()
    {
        IsLoadServer = false;
        if (!Uri.TryCreate(VantorManager.Instance.Settings.dataServer, UriKind.Absolute, out Uri? server))
        {
            yield break;
        }

        List<string>[] lists = [MissionLevelsOnline, LevelOrdersOnline, UpgradeDataAssetsOnline];
        Array.ForEach(lists, list => list.Clear());
        for (var i = 0; i < urlList.Count && i < lists.Length * OnlineTablesOfEachKind; i++)
        {
            // A base address whose path lacks a final slash loses its last segment when the
            // relative name is joined to it.
            Task<string?> download = WebText.Fetch(new Uri(server, urlList[i] + ".json"));
            yield return Wait.Until(() => download.IsCompleted);
            if (download.Result is { } text)
            {
                // Integer division picks the list by block: index 7 gives 7 / 5 = 1, the orders.
                lists[i / OnlineTablesOfEachKind].Add(text);
            }
        }

        if (Array.TrueForAll(lists, list => list.Count == OnlineTablesOfEachKind))
        {
            IsLoadServer = true;
            LoadPlayerData();
            LoadRestaurentData();
        }
    }
}
