namespace Hearthlow.Harness.Bot;

/// <summary>
/// Plays any kitchen as a practised player would. It goes by the order bubbles, the worktop and the display, never by
/// the order tables, and acts only by taps through the hit test. It uses no boosters and does not chase combos.
/// </summary>
public sealed class LevelBot
{
    /// <summary>In taps a second. Much faster, and two taps on one plate would throw it away.</summary>
    public const float TopPace = 3;

    /// <summary>In seconds, and far longer than any level takes.</summary>
    public const float LongestLevel = 600;

    /// <summary>With nothing to do, it looks again after this many seconds.</summary>
    private const float GlanceTime = 0.2f;

    private const float DoubleTapGap = 0.1f;

    /// <summary>Food is taken off while there is still time for this many taps.</summary>
    private const float TapsBeforeBurning = 3.5f;

    private readonly GameHarness game;
    private readonly float tapTime;
    private int taps;
    private float leastPatience;

    /// <param name="pace">Taps a second, up to <see cref="TopPace"/>. At 0 it only watches.</param>
    public LevelBot(GameHarness game, float pace = TopPace)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(pace);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(pace, TopPace);
        (this.game, tapTime) = (game, 1 / pace);
    }

    private static GameplayManager Level => GameplayManager.Instance;

    private static List<Customer> Customers => CustomerManager.Instance.customers;

    private static bool IsDecided => GameplayManager.isEndGame || Level.isFail;

    /// <summary>A dialog has opened over the level while it is still going, and waits for the player.</summary>
    private static bool IsInterrupted => PopupManager.Instance.PopupIdStack.Count > 0;

    private static LevelEnding Ending => Level switch
    {
        { IsWin: true } => LevelEnding.Won,
        { isFail: false } => LevelEnding.NeverEnded,
        { Mission467: false } => LevelEnding.MissedTarget,
        { isLostCus: true } => LevelEnding.LostCustomer,
        { isTrash: true } => LevelEnding.ThrewFoodAway,
        _ => LevelEnding.BurntFood,
    };

    /// <summary>
    /// Plays the open level until it is won, until it could go on only with a continue, or until a dialog opens over
    /// it. It follows whatever lesson shows meanwhile. The dialogs are left to the caller.
    /// </summary>
    public LevelResult Play()
    {
        game.Step();
        (taps, leastPatience) = (0, 1);
        var start = GameTime.RealNow;
        var workplaces = float.IsFinite(tapTime) ? FindWorkplaces() : [];
        while (!IsDecided && !IsInterrupted && GameTime.RealNow - start < LongestLevel)
        {
            MakeBestMove(workplaces);
        }

        var display = GameplayUI.Instance;
        var seconds = (float)(GameTime.RealNow - start);
        return new LevelResult(
            Ending, display.CountQuest, display.amount258, display.currentCost, seconds, taps, leastPatience);
    }

    private List<IWorkplace> FindWorkplaces()
    {
        var rows = Scenes.FindAll<DrinkMachineManagerBase>().ToList();
        return
        [
            .. Scenes.FindAll<FoodOrderManagerBase>()
                .Select(station => new PlateWorkplace(station, rows, TapsBeforeBurning * tapTime)),
            .. rows.Where(row => row.Sample is not null).Select(row => new CupWorkplace(row, row.Sample!)),
        ];
    }

    private void MakeBestMove(List<IWorkplace> workplaces)
    {
        // A lesson that points at something waits for that gesture, and one that points at nothing for time.
        if (RunningLesson.IsShowing)
        {
            if (!game.FollowCue())
            {
                Pause(GlanceTime);
            }

            return;
        }

        var wanted = Customers.SelectMany(customer => customer.MissingDishes).ToList();
        var moves = workplaces.SelectMany(workplace => workplace.Moves(wanted))
            .Where(move => move.Target.IsRunning)
            .OrderBy(move => (move.Urgency, move.Order));
        foreach (var move in moves)
        {
            if (HitTest.PointOn(move.Target) is { } point)
            {
                Tap(point, move.IsDouble);
                return;
            }
        }

        Pause(GlanceTime);
    }

    private void Tap(Vector2 point, bool twice)
    {
        if (twice)
        {
            // The hand rests first, so that the quick pair does not beat the pace.
            Pause(tapTime);
            Press(point, DoubleTapGap);
        }

        Press(point, tapTime);
    }

    private void Press(Vector2 point, float thenWait)
    {
        if (!IsDecided)
        {
            taps++;
            game.World.Input.Press(point);
            game.World.Input.Release(point);
            Pause(thenWait);
        }
    }

    private void Pause(float seconds)
    {
        const float rounding = 0.01f;
        for (var frames = seconds / GameHarness.FrameStep; frames > rounding && !IsDecided; frames--)
        {
            game.Step();
            foreach (var customer in Customers)
            {
                leastPatience = MathF.Min(leastPatience, customer.orderBar.Patience.Level);
            }
        }
    }
}
