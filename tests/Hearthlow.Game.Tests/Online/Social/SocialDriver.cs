using Dialogs = PanneryGame.UI.PopupManager.labels;

namespace Hearthlow.Game.Tests.Online.Social;

/// <summary>One player's copy of the game, on a save of its own and a cloud file that others may share.</summary>
internal sealed class SocialDriver
{
    private SocialDriver(GameHarness game) => Game = game;

    public GameHarness Game { get; }

    public static Authentication Auth => Authentication.Instance;

    public static ServiceFaults Faults => GameServices.Faults;

    /// <summary>A player at a level in the menu, on the sample players unless a cloud folder is given.</summary>
    public static SocialDriver InMenu(
        int level = 20, string? cloudFolder = null, MemorySave? save = null, ITextMeasurer? measurer = null)
    {
        var setup = new WorldSetup { Save = save ?? new MemorySave(), Seed = 1, Language = "en" };
        var game = new GameHarness(
            new GameOptions { CloudFolder = cloudFolder }, measurer is null ? setup : setup with { TextMeasurer = measurer });
        if (cloudFolder is null)
        {
            SampleCloud.Seed();
        }

        SampleSave.Reach(level);
        game.Run(Stagehand.EnterQuietMenu());
        game.AdvanceUntil(() => Auth.LG_STATUS != LogginStatus.NONE);
        return new SocialDriver(game);
    }

    /// <summary>Starts again on the same save, as a player who comes back later.</summary>
    public static SocialDriver Resume(string cloudFolder, MemorySave save)
    {
        var game = new GameHarness(
            new GameOptions { CloudFolder = cloudFolder }, new WorldSetup { Save = save, Seed = 1, Language = "en" });
        game.Run(Stagehand.EnterQuietMenu());
        game.AdvanceUntil(() => Auth.LG_STATUS != LogginStatus.NONE);
        game.Advance(1);
        return new SocialDriver(game);
    }

    public void SignInAs(string socialId) => Game.Run(SampleCloud.SignIn(socialId), limit: 30);

    public void TapSocialButton()
    {
        Game.Tap(ScreenMainMenu.Instance!.SocialButton.Button);
        Game.Advance(0.5f);
    }

    /// <summary>Opens the login offer from the menu and taps its login button.</summary>
    public LoginSheet? StartLogin()
    {
        TapSocialButton();
        Game.Tap(Game.AwaitDialog<PopupConnectWithFacebook>().LoginButton);
        Game.Advance(0.2f);
        return Scenes.FindAll<LoginSheet>().FirstOrDefault();
    }

    /// <summary>Logs in through the sheet as a new account of that name.</summary>
    public void LogInAsNew(string name)
    {
        var sheet = StartLogin()!;
        Game.Tap(sheet.NameField);
        Game.Type(name);
        Game.Tap(sheet.CreateButton);
        Game.Advance(1.5f);
    }

    public void LogInAs(string name)
    {
        var sheet = StartLogin()!;
        var index = GameServices.CloudFile.Accounts().ToList().FindIndex(account => account.Name == name);
        Choose(sheet, sheet.AccountButtons[index]);
        Game.Advance(1.5f);
    }

    /// <summary>Scrolls the list of accounts to one, as a player would, and taps it.</summary>
    public void Choose(LoginSheet sheet, KitButton account)
    {
        sheet.Node.GetAll<ScrollView>().Single().ScrollTo(account);
        Game.Advance(0.2f);
        Game.Tap(account);
    }

    /// <summary>Waits for the menu that the first link reloads, and claims its reward.</summary>
    public void ClaimLoginReward()
    {
        Game.AwaitScene(Config.NameSceneMain);
        Game.Tap(Game.AwaitDialog<PopupRewardLogin>().ClaimButton);
        Game.Advance(1);
    }

    /// <summary>The friends dialog, from the menu button as a linked player opens it.</summary>
    public PopupFacebook OpenFriends()
    {
        TapSocialButton();
        var dialog = Game.AwaitDialog<PopupFacebook>();

        // The menu stays blocked a moment after the spinner has gone.
        Game.Advance(0.5f);
        return dialog;
    }

    /// <summary>Waits out whatever the services and dialogs still have to say.</summary>
    public void Settle(float seconds = 3) => Game.Advance(seconds);

    public bool IsWaiting => Game.Dialogs.Contains(Dialogs.PopupWaitInternet);

    public string? CloudNode(string path) => GameServices.CloudFile.Node(path);
}
