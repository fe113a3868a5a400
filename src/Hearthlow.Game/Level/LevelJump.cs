namespace PanneryGame.Gameplay;

/// <summary>Goes straight into a level, with a save that could have got there.</summary>
/// <param name="Level">In a season, the level's number within the season.</param>
/// <param name="Stage">The star that is played for, from 1 to 3. Seasons have no stages.</param>
public sealed record LevelJump(int Level, int Stage = 1, PLAYMODE Season = PLAYMODE.NormalMode)
{
    public Restaurant Restaurant => Season == PLAYMODE.NormalMode
        ? Restaurants.Regular.LastOrDefault(restaurant => restaurant.LevelOffset < Level)
        : Restaurants.For(Season, 0);

    /// <summary>The mission row that will be played, once the jump is prepared.</summary>
    public ManagerDataGame.InGameDataSave Mission => Restaurant.IsSeasonal
        ? Hub.LevelInGameSaveEvents[Level - 1]
        : Hub.LevelInGameSaves[GameplayManager.Stages * (Level - 1) + Stage - 1];

    /// <summary>The order row that will be played, once the jump is prepared.</summary>
    public ManagerDataGame.LevelOrderSaveNew Orders => Hub.LevelOrderSavesNew[Restaurant.IsSeasonal ? 0 : Stage - 1];

    private static ManagerDataGame Hub => ManagerDataGame.Instance;

    /// <summary>The first stage of a restaurant's level, which is counted from its own first one.</summary>
    public static LevelJump To(Restaurant restaurant, int localLevel = 1) => restaurant switch
    {
        Restaurant.Halloween => new(localLevel, Season: PLAYMODE.HalloweenMode),
        Restaurant.Christmas => new(localLevel, Season: PLAYMODE.NoelMode),
        _ => new(restaurant.LevelOffset + localLevel),
    };

    /// <summary>The jump that the options ask for, if any.</summary>
    /// <exception cref="StartupException">There is no such level or stage.</exception>
    public static LevelJump? For(GameOptions options)
    {
        if (options.Level is null && options.Season == PLAYMODE.NormalMode)
        {
            return null;
        }

        var jump = new LevelJump(options.Level ?? 1, options.Stage, options.Season);
        var lastLevel = jump.Restaurant.LevelOffset + jump.Restaurant.LevelCount;
        return jump.Level >= 1 && jump.Level <= lastLevel && jump.Stage is >= 1 and <= GameplayManager.Stages
            ? jump
            : throw new StartupException($"There is no stage {jump.Stage} of level {jump.Level}.");
    }

    /// <summary>Sets up the save and loads the level's rows, as the way through the menu would have.</summary>
    public void Prepare()
    {
        ManagerDataGame.CurrentMode = Season;
        if (Season == PLAYMODE.NormalMode)
        {
            ReachStage();
        }
        else
        {
            ReachSeasonalLevel();
        }

        GameManager.Instance.CurrentLevel = Level;
        Hub.SavePlayerData();
        Hub.LoadMissionEvents();
        Hub.LoadOrderIdIngameNew(ManagerDataGame.Res, Level - Restaurant.LevelOffset);
    }

    /// <summary>Prepares the level and waits until its scene has started.</summary>
    /// <param name="adjust">Changes the save, the boosters or the rows before the scene loads.</param>
    public IEnumerator<Wait> Enter(Action? adjust = null)
    {
        Prepare();
        adjust?.Invoke();
        yield return Wait.For(Stagehand.Enter(KitchenScene.SceneName(Restaurant)));
    }

    /// <summary>A showcase in this level.</summary>
    /// <param name="play">What happens once the scene has started.</param>
    /// <param name="adjust">Changes the save, the boosters or the rows before the scene loads.</param>
    public Showcase Showcase(string name, Func<IEnumerator<Wait>>? play = null, Action? adjust = null)
    {
        return new Showcase(name, Script);

        IEnumerator<Wait> Script()
        {
            yield return Wait.For(Enter(adjust));
            if (play is not null)
            {
                yield return Wait.For(play());
            }
        }
    }

    private void ReachStage()
    {
        // A later stage is a replay, so its player has been one level further.
        SampleSave.Reach(Stage > 1 ? Level + 1 : Level);
        SampleSave.Reach(Level);
        if (Hub.PlayerData.currentLevel > Level)
        {
            Hub.PlayerData.SetStar(Level, Stage - 1);
        }

        ManagerDataGame.StrLevel = TabInfoLevel.TitleOf(Level);
    }

    private void ReachSeasonalLevel()
    {
        SampleSave.Reach(PanneryGame.Showcase.SeasonedLevel);
        var player = Hub.PlayerData;
        if (Season == PLAYMODE.HalloweenMode)
        {
            player.curLevelHalloween = player.curLevelHalloweenNoReset = Math.Max(Level, player.curLevelHalloween);
        }
        else
        {
            player.curLevelNoel = player.curLevelNoelNoReset = Math.Max(Level, player.curLevelNoel);
        }
    }
}
