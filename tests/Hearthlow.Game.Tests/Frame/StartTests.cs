/*
 * Follows the game from its title picture to the first level or the menu, with the timing of intro
 * and loading. The tests differ in how the harness begins: a new one starts a first run at the
 * title, Restart gives a later run, and Starting lets single frames be watched from the very
 * first. Time moves by Step or Advance alone, so the limits checked are in game frames and
 * seconds, counted from the call before.
 */
namespace Hearthlow.Game.Tests.Frame;

public sealed class StartTests
{
    [Fact]
    public void A_first_run_goes_straight_to_level_one_once_the_intro_is_over()
    {
        var game = new GameHarness();
        var start = game.Find<UILoading>().ButtonStart;
        // A wrong level on purpose: the 1 found at the end must have been set by the start button.
        GameManager.Instance.CurrentLevel = 9;

        game.Advance(2);
        // The button is dead after 2 s and live after 3.2 s, which puts the end of the intro in
        // between.
        Assert.False(game.CanTap(start));
        game.Advance(1.2f);
        game.DoubleTap(start);
        Assert.Equal(Config.FirstLoading, Scenes.ActiveName);
        game.AwaitScene(Config.NameSceneGamePlay1);

        Assert.Equal(1, GameManager.Instance.CurrentLevel);
        Assert.Equal(1, game.Saved["LevelHadKey"]);
        Assert.Equal("Level 1-1", ManagerDataGame.StrLevel); // The level's dialogs name it, as after the level panel.
    }

    /// <summary>
    /// The title's first frame is drawn before the run's managers are made; they come in the next, and the intro, held
    /// at its opening picture until then, begins once the frame after theirs, which covers the time that they took, is over.
    /// </summary>
    [Fact]
    public void The_titles_first_picture_comes_before_the_managers_and_its_intro_waits_for_them()
    {
        var game = GameHarness.Starting();
        Sprite harbour = "title/harbour#harbour";
        // Reads the horizontal scale of the harbour picture from the frame's draw list, or null
        // when the picture is not drawn.
        float? Zoom()
        {
            var list = game.World.Draw();
            for (var i = 0; i < list.Count; i++)
            {
                if (list[i].Sprite == harbour)
                {
                    return list[i].Transform.M11;
                }
            }

            return null;
        }

        game.Step();
        var opening = Zoom();
        Assert.NotNull(opening);
        Assert.Null(Scenes.Find<ManagerDataGame>());
        Assert.Null(Scenes.Find<GameManager>());

        game.Step();
        Assert.NotNull(Scenes.Find<ManagerDataGame>());
        Assert.NotNull(Scenes.Find<PopupManager>());
        Assert.Equal(opening, Zoom());
        game.Step();
        Assert.Equal(opening, Zoom());
        game.Step();
        // The intro zooms out, so the scale falls. A comparison with null is false, so this also
        // proves that the picture is still drawn.
        Assert.True(Zoom() < opening);

        game.Advance(3);
        Assert.Contains("Play", game.Texts);
    }

    [Fact]
    public void A_later_run_reaches_the_menu_after_two_seconds_of_loading_with_a_tip()
    {
        var game = GameHarness.InMenu();
        game.Restart();
        game.Advance(3.2f);

        game.TapText("Play");
        game.AwaitScene(Config.SceneLoading);
        game.Advance(1);
        // One second out of two gives a bar at 0.5.
        Assert.Equal(0.5f, game.Find<SceneProgress>().curValue, 0.05f);
        // Exactly one of the seven tips may be on screen.
        Assert.Single(game.Texts.Intersect(Enumerable.Range(0, 7).Select(tip => Localization.Text("tip", tip))));

        game.Advance(0.9f);
        // At 1.9 s the loading scene is still up; at 2.1 s the menu has replaced it.
        Assert.Equal(Config.SceneLoading, Scenes.ActiveName);
        game.Advance(0.2f);
        Assert.Equal(Config.NameSceneMain, Scenes.ActiveName);
    }

    [Fact]
    public void The_title_can_load_the_menu_behind_its_own_bar()
    {
        var game = new GameHarness();

        game.Find<UILoading>().LoadSceneMain();
        game.Advance(1.5f);
        // The title's bar is full by 1.5 s, and the menu must follow by 2.1 s.
        Assert.Contains("100%", game.Texts);
        game.Advance(0.6f);

        Assert.Equal(Config.NameSceneMain, Scenes.ActiveName);
    }
}
