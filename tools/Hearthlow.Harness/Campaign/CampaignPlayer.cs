using Hearthlow.Harness.Bot;

namespace Hearthlow.Harness.Campaign;

/// <summary>
/// A new player who goes through the campaign by taps alone: the title, the lessons, the menu's dialogs, the level
/// path, the levels, the gates and the upgrades. It decides from what is drawn and within reach, buys nothing in the
/// store, and waits for energy on the clock, closing and reopening the game now and then.
/// </summary>
public sealed partial class CampaignPlayer(GameHarness game)
{
    /// <summary>Moves without a new star or level before the player counts as stuck.</summary>
    public const int MostMovesWithoutProgress = 3000;

    /// <summary>How long a player waits for energy before looking again.</summary>
    private static readonly TimeSpan EnergyWait = TimeSpan.FromHours(1);

    /// <summary>Levels played between two times that the player closes the game and comes back to it.</summary>
    private const int LevelsBetweenRestarts = 25;

    /// <summary>Waits for energy between two restarts of the game.</summary>
    private const int WaitsBetweenRestarts = 3;

    private const float Glance = 0.25f;

    private readonly Queue<string> lastMoves = new();

    /// <summary>The player means to close the game the next time the menu is free.</summary>
    private bool reopenInMenu;
    private int movesWithoutProgress;
    private (int Level, int Stars) progress;

    public GameHarness Game { get; private set; } = game;

    /// <summary>How fast the player taps in a level, up to <see cref="LevelBot.TopPace"/>.</summary>
    public float Pace { get; init; } = LevelBot.TopPace;

    public CampaignTally Tally { get; } = new();

    /// <summary>Hears a line for each milestone: a restaurant opened, a gate passed, the end.</summary>
    public Action<string> Say { get; init; } = _ => { };

    /// <summary>Whether the player closes the game and opens it again now and then, besides while waiting for energy.</summary>
    public bool RestartsNowAndThen { get; init; } = true;

    /// <summary>Hears every move, with what was on the screen before it.</summary>
    public Action<string>? Trace { get; init; }

    /// <summary>Makes a new game on the same save when the player closes and reopens it. By default the same harness restarts.</summary>
    public Func<GameHarness, TimeSpan, GameHarness> Reopen { get; init; } = static (game, absence) =>
    {
        game.Restart(absence);
        return game;
    };

    /// <summary>Whether the game has said that there is no further level to open.</summary>
    public bool HasFinished { get; private set; }

    /// <summary>Plays until the condition holds or no further level can be opened.</summary>
    /// <exception cref="CampaignStuckException">Nothing has moved on for a long while.</exception>
    public void PlayUntil(Func<CampaignPlayer, bool> isDone)
    {
        progress = CampaignTally.ProgressOf(Game.Player);
        while (!HasFinished && !isDone(this))
        {
            var before = Trace is null ? "" : Screen.Describe();
            var move = Move();
            Trace?.Invoke($"{move}   <- {before}");
            lastMoves.Enqueue(move);
            if (lastMoves.Count > 8)
            {
                lastMoves.Dequeue();
            }

            var now = CampaignTally.ProgressOf(Game.Player);
            movesWithoutProgress = now == progress ? movesWithoutProgress + 1 : 0;
            progress = now;
            if (movesWithoutProgress > MostMovesWithoutProgress)
            {
                throw new CampaignStuckException(
                    $"Stuck after level {Tally.HighestWon(Game.Player)}, with {Tally.LossStreak} levels lost since the last win: "
                    + $"{Screen.Describe()} Tried last: {string.Join("; ", lastMoves)}.");
            }
        }
    }

    /// <summary>Does one thing that a player would do now, and says what.</summary>
    private string Move()
    {
        if (Game.World.WantsToQuit)
        {
            Restart(TimeSpan.FromMinutes(1));
            return "reopened the game after leaving it";
        }

        if (Game.IsSheetOpen)
        {
            return AnswerSheet();
        }

        if (RunningLesson.Cue is { } cue)
        {
            Game.FollowCue();
            return $"followed the lesson to {cue}";
        }

        if (RunningLesson.IsShowing)
        {
            return Wait("watched the lesson");
        }

        if (Screen.TopDialog is { } dialog && dialog.Node.IsVisible)
        {
            return Answer(dialog);
        }

        answering = null;

        if (Scenes.Find<UILoading>() is { } title)
        {
            return TapOrWait(title.ButtonStart, "tapped the title's start");
        }

        if (IsLevelUnderWay)
        {
            return PlayLevel();
        }

        if (GameScenes.IsMainMenu && PopupManager.Instance.PopupIdStack.Count == 0)
        {
            return WalkTheTown();
        }

        return Wait("waited for the screen");
    }

    private static bool IsLevelUnderWay =>
        Scenes.Find<GameplayManager>() is { isFail: false } && !GameplayManager.isEndGame
        && PopupManager.Instance.PopupIdStack.Count == 0;

    private string PlayLevel()
    {
        var level = GameManager.Instance.CurrentLevel;
        var result = new LevelBot(Game, Pace).Play();
        if (result.Ending == LevelEnding.NeverEnded)
        {
            return $"played level {level} until a dialog opened over it";
        }

        Tally.Count(result);
        (shopped, pathIsDone) = (false, false);
        if (RestartsNowAndThen && (Tally.Won + Tally.Lost) % LevelsBetweenRestarts == 0)
        {
            reopenInMenu = true;
        }

        return $"played level {level}: {result.Ending}";
    }

    private string AnswerSheet()
    {
        if (Scenes.Find<AdvertisementSheet>() is not null)
        {
            Game.WatchAd();
            return "watched an advertisement";
        }

        Game.CancelPurchase();
        return "cancelled a purchase";
    }

    private string TapOrWait(INodeHolder? target, string what) =>
        Screen.CanTap(target) ? Press(target, what) : Wait($"waited to be able to say: {what}");

    /// <summary>Taps what a press can reach, and gives the screen a moment to answer.</summary>
    private string Press(INodeHolder? target, string what)
    {
        Game.Tap(target);
        Game.Advance(Glance);
        tapsOnDialog++;
        return what;
    }

    /// <summary>Looks again in a moment.</summary>
    private string Wait(string what)
    {
        Game.Advance(Glance);
        glancesOnDialog++;
        return what;
    }

    /// <summary>Closes the game and opens it again later on the same save.</summary>
    private void Restart(TimeSpan absence)
    {
        Game = Reopen(Game, absence);
        Tally.Restarts++;
        shopped = false;
    }
}

/// <summary>The player made no progress for a long while.</summary>
public sealed class CampaignStuckException(string message) : Exception(message);
