using Microsoft.Data.Sqlite;

namespace Hearthlow.Tools.Kills;

/// <summary>
/// The shopper's account in the cloud file beside its save, and a friend who keeps sending it gems. A gift's amount
/// follows from its request id, and ids are never used twice, so the file alone tells what every gift that has gone
/// from it was worth.
/// </summary>
internal static class GiftBox
{
    public const string Shopper = "100000000000101";
    public const string Friend = "100000000000102";

    /// <summary>Makes the two accounts, and keeps the shopper's login in the save, linked to the cloud.</summary>
    public static void Prepare()
    {
        var file = GameServices.CloudFile;
        file.AddAccount("Kim", Shopper, "uid-kim", "face-3");
        file.AddAccount("Lou", Friend, "uid-lou", "face-4");
        Prefs.SetText(GameServices.SocialSessionKey, $"{Shopper} {file.NewSession(Shopper)}");
        Prefs.SetInt(Authentication.FB_CONFIRM, 1);
    }

    /// <summary>What the gift with this request id brings.</summary>
    public static int AmountOf(long id) => 1 + (int)(id % FacebookFriendType2.MostAmount);

    /// <summary>Sends gifts from the friend, as the friend's copy of the game would.</summary>
    public static void Send(string folder, int count)
    {
        for (var sent = 0; sent < count; sent++)
        {
            var next = LastId(folder) + 1;
            var id = GameServices.CloudFile.AddRequest(
                Friend, Shopper, MESSAGEPARAM.SEND_GEM, Authentication.RequestData(AmountOf(next), 20), "Lou");
            if (id != next)
            {
                throw new InvalidOperationException($"The gift took id {id}, where {next} was due.");
            }
        }
    }

    /// <summary>The gems of every gift that has gone from the file, which the shopper must have been paid once each.</summary>
    public static int Claimed(string folder)
    {
        var waiting = GameServices.CloudFile.RequestsTo(Shopper).Select(request => request.Id).ToHashSet();
        return Enumerable.Range(1, (int)LastId(folder)).Where(id => !waiting.Contains(id)).Sum(id => AmountOf(id));
    }

    /// <summary>The highest request id that the file has given out.</summary>
    private static long LastId(string folder)
    {
        using var connection = new SqliteConnection(
            $"Data Source={Path.Combine(folder, CloudFile.FileName)};Pooling=False;Mode=ReadOnly");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT seq FROM sqlite_sequence WHERE name = 'requests'";
        return command.ExecuteScalar() is long last ? last : 0;
    }
}
