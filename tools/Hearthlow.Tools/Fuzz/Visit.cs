using Hearthlow.Harness.Bot;
using Hearthlow.Harness.Campaign;
using Microsoft.Extensions.Logging.Abstractions;

namespace Hearthlow.Tools.Fuzz;

/// <summary>
/// A copy of the game on a data folder and a cloud folder, and what its player does in it: log in, take the cloud
/// copy, open the friends, claim and send, win a level, restart. A step that the screen does not offer is skipped, as
/// a player would; only the game's own waits, bounded in frames, can fail as a hang.
/// </summary>
internal sealed class Visit : IDisposable
{
    /// <summary>Moves of the campaign player, besides those of the level, before a win is given up.</summary>
    private const int MostMovesForAWin = 400;

    /// <summary>Frames that one copy may take for everything its player does, an hour of play: more is a hang.</summary>
    private const long MostFrames = 60 * 60 * 60;

    private readonly SqliteSave save;

    /// <exception cref="StartupException">The game refuses to start, with the line that it would show.</exception>
    /// <param name="steps">Where the steps are told; a list of its own unless given.</param>
    public Visit(string dataFolder, string cloudFolder, int seed, DateTime now, List<string>? steps = null)
    {
        Steps = steps ?? [];
        var options = new GameOptions { DataFolder = dataFolder, CloudFolder = cloudFolder };
        save = SqliteSave.Open(dataFolder, NullLogger.Instance, SaveCheck.For(options));
        Disk = new FillingDisk(save);
        try
        {
            Game = new GameHarness(
                options,
                new WorldSetup { Save = Disk, Seed = seed, Language = "en" },
                now);
        }
        catch
        {
            save.Dispose();
            throw;
        }
    }

    public GameHarness Game { get; }

    /// <summary>The disk under the save, which a case may fill.</summary>
    public FillingDisk Disk { get; }

    /// <summary>What the player got done, in order, for the report of the case.</summary>
    public List<string> Steps { get; }

    private static ManagerDataGame Hub => ManagerDataGame.Instance;

    /// <summary>Quits the game, as a player closes it, and lets go of the save.</summary>
    public void Dispose()
    {
        try
        {
            Game.World.Quit();
        }
        finally
        {
            save.Dispose();
        }
    }

    /// <summary>From the title to the menu, with no automatic dialogs in the way.</summary>
    /// <param name="atTitle">Seconds that the player lets pass at the title first.</param>
    public void ToMenu(float atTitle = 1)
    {
        Game.Advance(atTitle);
        Game.Run(Stagehand.EnterQuietMenu());
    }

    public void Restart(TimeSpan absence)
    {
        Game.Restart(absence);
        Steps.Add("restarted");
    }

    /// <summary>Logs in through the sheet, as the account of that name or, if there is none, as a new one.</summary>
    /// <returns>Whether the sheet came up.</returns>
    public bool LogIn(string name)
    {
        if (ScreenMainMenu.Instance is not { } menu || !TryTap(menu.SocialButton.Button))
        {
            return false;
        }

        if (!Within(10, () => Shown<PopupConnectWithFacebook>() is not null) || !TryTap(Shown<PopupConnectWithFacebook>()!.LoginButton))
        {
            return false;
        }

        if (!Within(3, () => Scenes.Find<LoginSheet>() is not null) || Scenes.Find<LoginSheet>() is not { } sheet)
        {
            return false;
        }

        if (sheet.AccountButtons.FirstOrDefault(button => button.Node.GetAll<Label>().Any(label => label.Text == name)) is { } account)
        {
            sheet.Node.GetAll<ScrollView>().FirstOrDefault()?.ScrollTo(account);
            Game.Advance(0.2f);
            TryTap(account);
        }
        else
        {
            TryTap(sheet.NameField);
            Game.Type(name);
            TryTap(sheet.CreateButton);
        }

        Game.Advance(1.5f);
        Steps.Add($"logged in as {name}");
        return true;
    }

    /// <summary>Takes the cloud copy that the game offers after a login, or the reward of a first link.</summary>
    /// <returns>Whether a copy was taken over.</returns>
    public bool TakeCloudCopy()
    {
        if (!Within(8, () => Shown<PopupConfirmToLogin>() is not null || Shown<PopupRewardLogin>() is not null))
        {
            return false;
        }

        if (Shown<PopupRewardLogin>() is { } reward)
        {
            TryTap(reward.ClaimButton);
            Game.Advance(1);
            Steps.Add("linked");
            return false;
        }

        Game.Advance(1);
        if (!TryTap(Shown<PopupConfirmToLogin>()?.YesButton))
        {
            Steps.Add("found the cloud copy out of reach");
            return false;
        }

        Within(5, () => Scenes.ActiveName == Config.SceneLoading);
        Within(60, () => GameScenes.IsMainMenu && Scenes.ActiveName != Config.SceneLoading);
        Game.Advance(2);
        Steps.Add($"took the cloud copy at level {Hub.PlayerData.currentLevel}");
        return true;
    }

    /// <summary>Opens the friends dialog, claims every gift, answers every ask, and sends and asks energy of the first friend.</summary>
    /// <param name="claims">Whether the gifts are claimed and the asks answered, or only energy sent and asked.</param>
    public void Befriend(bool claims = true)
    {
        if (ScreenMainMenu.Instance is not { } menu || !TryTap(menu.SocialButton.Button)
            || !Within(10, () => Shown<PopupFacebook>() is not null))
        {
            return;
        }

        Game.Advance(1);
        var friends = Shown<PopupFacebook>()!;
        Steps.Add($"saw {friends.ShownFriends.Count()} friends");
        if (claims && TryTap(friends.giftToggle))
        {
            Game.Advance(1.5f);
            Steps.Add($"saw {friends.ShownRequests.Count()} requests");
            if (friends.ShownRequests.FirstOrDefault() is { } first)
            {
                TryTap(first.claimBtn);
            }

            Game.Advance(2);
            TryTap(friends.claimAllBtn);
            Game.Advance(3);
            if (TryTap(friends.helpAllBtn))
            {
                Game.Advance(1);
                Send();
                Steps.Add("answered the asks");
            }
        }

        foreach (var (tab, button) in ((KitToggle, KitButton)[])[(friends.sendToggle, friends.sendBtn), (friends.askToggle, friends.askBtn)])
        {
            if (TryTap(tab))
            {
                Game.Advance(1);
                if (friends.ShownFriends.FirstOrDefault() is { } row && TryTap(row.toggle) && TryTap(button))
                {
                    Game.Advance(0.5f);
                    Send();
                    Steps.Add(tab == friends.sendToggle ? "sent energy" : "asked for energy");
                }
            }
        }

        CloseDialogs();
    }

    /// <summary>
    /// Wins a level from the menu: a replay of the level before the current one if asked and it can be reached,
    /// otherwise whatever a player would play next.
    /// </summary>
    public void Win(bool replay)
    {
        if (replay && Hub.PlayerData.currentLevel > 1)
        {
            StartLevel(Hub.PlayerData.currentLevel - 1);
        }

        if (Scenes.Find<GameplayManager>() is { isFail: false } && !GameplayManager.isEndGame)
        {
            var level = GameManager.Instance.CurrentLevel;
            var result = new LevelBot(Game).Play();
            Steps.Add($"replayed level {level}: {result.Ending}");
            Game.Advance(3);
            if (result.IsWon)
            {
                return;
            }
        }

        var moves = 0;
        var player = new CampaignPlayer(Game) { RestartsNowAndThen = false };
        player.PlayUntil(each => each.Tally.Won > 0 || ++moves > MostMovesForAWin);
        CheckBudget();
        Steps.Add(player.Tally.Won > 0 ? $"won a level, now at {Hub.PlayerData.currentLevel}" : "won no level");
    }

    public void CloseDialogs()
    {
        for (var tries = 0; tries < 6 && PopupManager.Instance.PopupIdStack.Count > 0; tries++)
        {
            Game.PressKey(Key.Escape);
            Game.Advance(0.6f);
        }
    }

    private void StartLevel(int level)
    {
        var row = Hub.LandMapLists.Find(each => each.levelStart <= level && level <= each.levelEnd);
        if (row is null || MapMain.Instance?.Buttons.Find(button => button.Res == row.res - 1) is not { } building)
        {
            return;
        }

        MapMain.Instance.BringIntoView(building);
        Game.Advance(0.6f);
        if (!TryTap(building.Door) || !Within(5, () => Shown<PopupUpgrade>() is not null))
        {
            return;
        }

        Game.Advance(1);
        if (LevelManager.Instance?.ListLevels.Find(node => node.Level == level) is { } node && TryTap(node))
        {
            Game.Advance(0.5f);
            if (TabInfoLevel.Instance is { } panel && TryTap(panel.BtnPlay))
            {
                Within(10, () => Scenes.Find<GameplayManager>() is not null);
                Game.Advance(1);
            }
        }
    }

    private void Send()
    {
        if (Scenes.Find<RequestSheet>() is { } sheet && TryTap(sheet.SendButton))
        {
            Game.Advance(2);
        }
    }

    private static T? Shown<T>()
        where T : PopupDefinition =>
        PopupManager.PopupList.OfType<T>().FirstOrDefault(dialog => PopupManager.Instance.PopupIdStack.Contains(dialog.ID) && dialog.Node.IsVisible);

    /// <exception cref="HangException">The copy has taken more frames than any visit needs.</exception>
    private void CheckBudget()
    {
        if (Game.Frames > MostFrames)
        {
            throw new HangException($"The visit took more than {MostFrames} frames. Scene \"{Scenes.ActiveName}\", dialogs [{string.Join(", ", PopupManager.Instance.PopupIdStack)}].");
        }
    }

    private bool TryTap(INodeHolder? target)
    {
        CheckBudget();
        if (!Game.CanTap(target))
        {
            return false;
        }

        Game.Tap(target);
        return true;
    }

    /// <summary>Steps until the condition holds; false if it does not within that many seconds of frames.</summary>
    private bool Within(float seconds, Func<bool> condition)
    {
        for (var waited = 0f; waited < seconds; waited += GameHarness.FrameStep)
        {
            if (condition())
            {
                return true;
            }

            Game.Step();
            CheckBudget();
        }

        return condition();
    }
}

/// <summary>The game went on past the frames that a step may take.</summary>
internal sealed class HangException(string message) : Exception(message);
