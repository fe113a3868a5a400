using Hearthlow.Harness.Bot;

namespace Hearthlow.Tools.Monkey;

/// <summary>
/// One run of random gestures from one kind of save. Its seed alone decides everything it does, so a failure repeats
/// from the seed that it prints.
/// </summary>
internal sealed class Episode(int seed, int gestures)
{
    /// <summary>How far the made-up saves of a middling and a late player have come; the late one lifts the cap.</summary>
    private static readonly int?[] Progress = [null, 40, 150];

    private const int LiftedCap = 206;

    /// <summary>Gestures between two checks that the way back to the menu is still open.</summary>
    private const int GesturesBetweenLockChecks = 400;

    /// <summary>Random gestures on the way back before a level is played out as a player would.</summary>
    private const int GesturesBeforePlaying = 300;

    private readonly Random random = new(seed);
    private GameHarness game = null!;
    private readonly SortedSet<string> visited = new(StringComparer.Ordinal);
    private int done;
    private int landed;

    /// <summary>
    /// What came of it: how many gestures were made, how many of them were taps on something that took them, and the
    /// failure that ended it, if any.
    /// </summary>
    public sealed record Result(int Seed, int Gestures, string? Failure, string[] Visited, int Landed = 0);

    public Result Play()
    {
        try
        {
            Start();
            for (; done < gestures; done++)
            {
                Gesture();
                Checks.Balances(game.Player);
                Checks.PlatesShowWhereTheyAreHeld();
                if ((done + 1) % GesturesBetweenLockChecks == 0 || done + 1 == gestures)
                {
                    FindTheWayBack();
                }
            }

            return new Result(seed, done, null, [.. visited], landed);
        }
        catch (Exception failure)
        {
            return new Result(seed, done + 1, $"{failure.GetType().Name}: {failure.Message}", [.. visited], landed);
        }
    }

    private void Start()
    {
        var progress = Progress[seed % Progress.Length];
        game = new GameHarness(
            new GameOptions { MaxLevel = progress > 125 ? LiftedCap : null },
            new WorldSetup { Seed = seed, Language = "en" },
            new DateTime(2026, 1, 1, 6, 0, 0).AddHours(random.Next(24 * 365)));
        if (progress is { } level)
        {
            SampleSave.Reach(level);
            game.Restart();
        }
    }

    private void Gesture()
    {
        var roll = random.Next(1000);
        switch (roll)
        {
            case < 600: TapSomething(); break;
            case < 720: Tap(Hands.Anywhere(random)); break;
            case < 770: DoubleTap(); break;
            case < 820: game.Drag(Hands.Anywhere(random), Hands.Anywhere(random), random.Next(2, 30)); break;
            case < 870: game.PressKey(Key.Escape); break;
            case < 900: game.TurnWheel(Hands.Anywhere(random), random.Next(-3, 4)); break;
            case < 930: Hold(); break;
            case < 960: game.Advance(random.Next(2, 25)); break;
            case < 980: game.GoAway(TimeSpan.FromMinutes(random.Next(0, 180))); break;
            case < 994: game.Clock.Now += TimeSpan.FromMinutes(random.Next(1, 3 * 24 * 60)); break;
            default: Restart(); break;
        }

        game.Step(random.Next(1, 20));
        visited.Add(Scenes.ActiveName);
        if (game.World.WantsToQuit)
        {
            Restart();
        }
    }

    /// <summary>A tap on something that takes taps, if there is one, and anywhere if not.</summary>
    private void TapSomething()
    {
        if (Hands.SomethingToTap(random) is { } target)
        {
            var point = Hands.PointOn(target);
            landed += point is null ? 0 : 1;
            Tap(point);
        }
        else
        {
            Tap(Hands.Anywhere(random));
        }
    }

    private void Tap(Vector2? point)
    {
        if (point is { } where)
        {
            game.TapAt(where);
        }
    }

    private void DoubleTap()
    {
        if (Hands.SomethingToTap(random) is { } target && Hands.PointOn(target) is { } point)
        {
            game.TapAt(point);
            game.Advance(0.1f);
            game.TapAt(point);
        }
    }

    private void Hold()
    {
        var point = Hands.SomethingToTap(random) is { } target ? Hands.PointOn(target) ?? Hands.Anywhere(random) : Hands.Anywhere(random);
        game.World.Input.Press(point);
        game.Advance(random.Next(3, 30) / 10f);
        game.World.Input.Release(point);
        game.Step();
    }

    private void Restart()
    {
        var absence = TimeSpan.FromMinutes(random.Next(0, 600));
        if (random.Next(2) == 0)
        {
            game.Restart(absence);
        }
        else
        {
            game.RestartAfterKill(absence);
        }

        Checks.SaveIsReadable(game.Saved);
    }

    private static bool IsLevelUnderWay =>
        Scenes.Find<GameplayManager>() is { isFail: false } && !GameplayManager.isEndGame && PopupManager.Instance.PopupIdStack.Count == 0;

    /// <summary>Taps only what can be tapped, and presses back now and then, until the menu is usable again.</summary>
    private void FindTheWayBack()
    {
        var isPlayingDue = false;
        for (var attempt = 0; !Checks.IsMenuUsable(); attempt++)
        {
            if (attempt == Checks.MostGesturesBack)
            {
                throw new MonkeyException($"Locked: no way back to the menu. {Checks.Situation}");
            }

            // Some beginner levels can only be left by winning them: a player would play on, and so does the bot. It
            // plays as soon as the level is under way once its turn has come: random taps on the boosters keep opening
            // the shop, and a turn that found a dialog open would otherwise be lost.
            isPlayingDue |= attempt % GesturesBeforePlaying == GesturesBeforePlaying - 1;
            if (isPlayingDue && IsLevelUnderWay)
            {
                isPlayingDue = false;
                new LevelBot(game).Play();
                continue;
            }

            switch (random.Next(10))
            {
                case 0: game.PressKey(Key.Escape); break;
                case 1: game.Advance(5); break;
                default: Tap(Hands.SomethingToTap(random) is { } target ? Hands.PointOn(target) : null); break;
            }

            game.Step(random.Next(5, 30));
            if (game.World.WantsToQuit)
            {
                Restart();
            }
        }
    }
}

/// <summary>A rule of the game that the monkey has found broken.</summary>
internal sealed class MonkeyException(string message) : Exception(message);
