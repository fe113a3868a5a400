namespace PanneryGame;

/// <summary>
/// Made-up players of the local social network, for the showcases and the tests: the player Mia, without a cloud copy;
/// Theo, whose copy is further on; and Mia's friends at levels 5, 9 and 5, one more without a level or picture, and
/// requests of each kind waiting for Mia.
/// </summary>
public static class SampleCloud
{
    public const string Mia = "100000000000001";
    public const string Ana = "100000000000002";
    public const string Ben = "100000000000003";
    public const string Cleo = "100000000000004";
    public const string Dev = "100000000000005";
    public const string Theo = "100000000000006";

    /// <summary>The level of Theo's cloud copy.</summary>
    public const int TheoLevel = 12;

    /// <summary>Longer than a cloud read may take.</summary>
    private const float ReadPatience = 6;

    /// <summary>The sample accounts, nodes and requests in a fresh file, or one given, which the services then use.</summary>
    public static CloudFile Seed(CloudFile? into = null)
    {
        var file = into ?? CloudFile.InMemory();
        file.AddAccount("Mia", Mia, "uid-mia", "face-1");
        file.AddAccount("Ana", Ana, "uid-ana", "face-2");
        file.AddAccount("Ben", Ben, "uid-ben", "face-7");
        file.AddAccount("Cleo", Cleo, "uid-cleo", "face-6");
        file.AddAccount("Dev", Dev, "uid-dev", "");
        file.AddAccount("Theo", Theo, "uid-theo", "face-5");
        foreach (var (sid, level) in (ReadOnlySpan<(string, int)>)[(Ana, 5), (Ben, 9), (Cleo, 5), (Theo, TheoLevel)])
        {
            file.SetNode($"UserLevel/Users/{sid}", $"\"{level}\"");
        }

        var theo = new ManagerDataGame.PlayerDataSave { currentLevel = TheoLevel, gem = 240, coin = 3650 };
        file.SetNode("UserData/uid-theo/PlayerInfo", SaveJson.Write(theo));
        file.SetNode("UserData/uid-theo/ResUpdate", SaveJson.Write(new ManagerDataGame.CacheData
        {
            res = [.. Restaurants.All.Select(_ => new ManagerDataGame.RestaurentDataSave { itemsLevel = [.. Enumerable.Repeat((byte)1, 30)] })],
        }));

        file.AddRequest(Ana, Mia, MESSAGEPARAM.SEND_ENERGY, "1_5", "Ana");
        file.AddRequest(Ben, Mia, MESSAGEPARAM.SEND_GEM, "2_9", "Ben");
        file.AddRequest(Cleo, Mia, MESSAGEPARAM.ASK_ENERGY, "1_5", "Cleo");
        file.AddRequest(Theo, Mia, MESSAGEPARAM.ASK_GEM, "2_12", "Theo");
        file.AddRequest(Ben, Mia, "Come play this great game!", "", "Ben");
        GameServices.UseCloud(file);
        return file;
    }

    /// <summary>Signs a sample player in as a login kept from an earlier run would, and waits for the answer.</summary>
    public static IEnumerator<Wait> SignIn(string socialId)
    {
        Prefs.SetText(GameServices.SocialSessionKey, $"{socialId} {GameServices.CloudFile.NewSession(socialId)}");
        GameServices.UseCloud(GameServices.CloudFile);

        // A second manager makes the kept one start afresh, as a scene that brings one would.
        Scenes.Add(new Authentication());
        yield return Wait.Until(() => Authentication.Instance.LG_STATUS is LogginStatus.LOGGED or LogginStatus.ERROR);
        for (var waited = 0f; !Authentication.Instance.IsCloudKnown && waited < ReadPatience; waited += GameTime.RealDelta)
        {
            yield return Wait.NextFrame;
        }

        // The menu asks for the name and picture, as it does whenever it comes up.
        ScreenMainMenu.Instance?.CheckFbLoggedIn();
        yield return Wait.RealSeconds(Replies.Delay * 2);
    }

    /// <summary>Signs in, links, and loads the friends with their levels, as the menu does before the friends dialog.</summary>
    public static IEnumerator<Wait> SignInWithFriends(string socialId)
    {
        yield return Wait.For(SignIn(socialId));
        Authentication.Instance.SetFbConfirm(1);
        var isLoaded = false;
        Authentication.Instance.GetFriendsPlayingThisGame(
            () => Authentication.Instance.LoadFriendLevel(() => isLoaded = true), _ => isLoaded = true);
        yield return Wait.Until(() => isLoaded);
    }
}
