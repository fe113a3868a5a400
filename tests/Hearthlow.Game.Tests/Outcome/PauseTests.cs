using Hearthlow.Game.Tests.Level;
using static Hearthlow.Game.Tests.Outcome.OutcomeDriver;
using Achievement = PanneryGame.ManagerDataGame.TypeAchievement;

namespace Hearthlow.Game.Tests.Outcome;

public sealed class PauseTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_booster_switched_on_in_a_pause_is_charged_once_however_the_level_resumes(bool byConfirmation)
    {
        // Booster 5 has no slot, and booster 1 was paid for at the launch.
        LevelDriver play = Enter(new(Level: 30), BOOSTER.Booster1, BOOSTER.Booster5);
        PopupPause pause = play.Pause();
        play.Game.Tap(pause.Boosters.Slots[0]);
        play.Game.Tap(pause.Boosters.Slots[3]);
        play.Game.DoubleTap(pause.Boosters.Slots[1]);
        if (byConfirmation)
        {
            play.Game.Tap(pause.BtnQuit);
            play.Game.Advance(0.5f);
            Assert.Equal(0, GameTime.Scale);
        }

        play.Game.DoubleTap(byConfirmation ? pause.PPConfirmQuit.CloseButton : pause.BtnResume);
        play.AssertRunning();
        play.Game.Tap(play.Pause().Boosters.Slots[3]);
        play.Game.Tap(pause.objClose);

        play.AssertRunning();
        Assert.Equal([true, false, false, true], play.Display.Boosters.Select(marker => marker.Active));
        Assert.Equal([2, 2, 2, 1, 2], play.Saved.boosters[..5]);
        Assert.Equal(1, play.Count(Achievement.UseBoosterFastCook));
        Assert.DoesNotContain(Scenes.FindAll<SoundLoop>(), loop => loop.Muted);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Instant_cooking_switched_on_in_a_pause_fills_the_drinks_that_were_pouring(bool isSwitchedOn)
    {
        LevelDriver play = Enter(new(Level: 30));
        play.Game.Advance(0.3f);
        int filled = Filled();
        PopupPause pause = play.Pause();
        if (isSwitchedOn)
        {
            play.Game.Tap(pause.Boosters.Slots[2]);
        }

        play.Game.Tap(pause.BtnResume);
        play.Game.Step(2);

        Assert.Equal(isSwitchedOn, Filled() > filled);

        static int Filled() => Scenes.FindAll<DrinkMachineManagerBase>()
            .Sum(row => row.cups.Count(cup => cup is { Node.IsVisible: true }));
    }

    [Fact]
    public void A_booster_won_before_its_slot_is_unlocked_shows_in_the_pause_ticked_and_open()
    {
        // The video before a level draws among all the boosters that the restaurant offers, unlocked or not.
        LevelDriver play = Enter(new(Level: 15), BOOSTER.Booster4);
        play.Game.Tap(play.Level.buttonPause);
        play.Game.Step(2);

        // A slot bursts with stars only when it is chosen, not as the pause shows it.
        Assert.DoesNotContain(Scenes.FindAll<Booster>(), slot => slot.Node.GetAll<ParticleEmitter>().Single().Count > 0);
        PopupPause pause = play.Game.AwaitDialog<PopupPause>();
        play.Game.Advance(0.5f);
        IReadOnlyList<Booster> slots = pause.Boosters.Slots;
        Assert.Equal([false, false, true, false], slots.Select(slot => slot.Lock.Active));
        Assert.Equal([false, false, false, true], slots.Select(slot => slot.Check.Node.IsVisible));
    }

    [Fact]
    public void Closing_the_confirmation_while_it_springs_in_does_not_freeze_the_level()
    {
        LevelDriver play = Enter(new(Level: 10));
        PopupPause pause = play.Pause();
        play.Game.Tap(pause.BtnQuit);
        play.Game.Advance(0.15f);

        play.Game.Tap(pause.PPConfirmQuit.CloseButton);

        play.AssertRunning();
    }

    [Fact]
    public void Quitting_at_once_shows_one_advertisement_and_neither_charges_nor_credits()
    {
        LevelDriver play = Enter(new(Level: 30));
        GameHarness game = play.Game;
        (int gold, game.Player.RemoveAds) = (game.Player.Coin, 0);
        play.Level.AddGold(80);
        PopupPause pause = play.Pause();
        game.Tap(pause.Boosters.Slots[0]);
        game.Tap(pause.BtnQuit);
        game.Advance(0.15f);

        game.DoubleTap(pause.BtnConfirmQuit);
        game.WatchAd();
        game.AwaitMenu();
        game.Advance(1);

        Assert.True(ManagerDataGame.IsUpBtnLose);
        Assert.Equal((gold, 2, 30), (game.Player.Coin, game.Player.boosters[0], game.Player.currentLevel));
    }

    [Fact]
    public void Quit_in_a_season_takes_back_the_boosters_that_were_not_paid_for()
    {
        LevelDriver play = Enter(LevelJump.To(Restaurant.Halloween), BOOSTER.Booster1);
        PopupPause pause = play.Pause();
        play.Game.Tap(pause.Boosters.Slots[1]);
        Assert.Contains($"Level {GameManager.Instance.CurrentLevel}", play.Game.Texts);

        play.Game.Tap(pause.BtnQuit);

        Assert.Equal([BOOSTER.Booster1], ManagerDataGame.Instance.ListBoosterUsed);
        Assert.DoesNotContain(pause.ID, play.Game.Dialogs);
    }

    [Theory]
    [InlineData(Restaurant.Bakery, true)]
    [InlineData(Restaurant.Japanese, false)]
    [InlineData(Restaurant.Christmas, false)]
    public void Auto_serve_is_offered_only_where_it_works(Restaurant restaurant, bool isOffered)
    {
        LevelDriver play = Enter(LevelJump.To(restaurant));
        Assert.Equal(isOffered, play.Game.CanTap(play.Pause().Boosters.Slots[3]));
    }

    [Theory]
    [InlineData(EventData.Plates, 3, false)]
    [InlineData(EventData.Customers, 5, false)]
    [InlineData(EventData.Likes, 0, true)]
    [InlineData(null, 4, true)]
    public void The_panel_shows_the_level_the_energy_and_the_weeks_points_at_stake(
        string? counter, int energy, bool infinite)
    {
        LevelDriver play = Enter(new(Level: 30));
        ManagerDataGame hub = ManagerDataGame.Instance;
        (hub.eventData.isEnd, hub.eventData.type) = (counter is null, counter ?? EventData.Plates);
        hub.isTimeVoCuc = infinite;
        (play.Level.plateCountEvent, play.Level.customerCountEvent, play.Level.likeCountEvent) = (4, 6, 8);
        play.Game.Player.Energy = energy;

        PopupPause pause = play.Pause();
        play.Game.Advance(0.5f);

        int atStake = counter switch { EventData.Plates => 4, EventData.Customers => 6, _ => 8 };
        Assert.Equal(counter is not null, play.Game.Texts.Contains("Diligent Chef points lost if you quit"));
        Assert.Equal(counter is not null, play.Game.Texts.Contains($"-{atStake}"));
        Assert.Contains(ManagerDataGame.StrLevel, play.Game.Texts);
        var hearts = pause.Node.GetAll<Picture>().Where(heart => heart.Sprite == Art.Energy && heart.Node.IsVisible);
        Assert.Equal(infinite ? 0 : ManagerDataGame.FullEnergy + energy, hearts.Count());
    }

    [Fact]
    public void The_pause_holds_the_kitchen_silent_and_its_question_takes_the_panels_place_with_the_music_back()
    {
        LevelDriver play = Enter(new(Level: 30));
        GameHarness game = play.Game;
        PopupPause pause = play.Pause();
        game.Advance(0.5f);

        Assert.Superset(new HashSet<string> { "Paused", "Resume", "Quit", "Boosters" }, game.Texts.ToHashSet());
        Assert.Equal(["fall-water", "music-kitchen-2"], Loops(muted: true));
        game.Tap(pause.BtnQuit);
        game.Advance(0.5f);

        List<string> texts = game.Texts;
        Assert.Superset(
            new HashSet<string>
            {
                "Quit", "Leave the level?", "OK", "Resume",
                "If you leave now, the energy you spent and all you have earned in this level will be lost.",
            },
            texts.ToHashSet());
        Assert.DoesNotContain("Paused", texts);
        Assert.False(pause.Boosters.Node.IsVisible);
        Assert.Contains(Art.Chef.Sad.Name, game.Pictures);
        Assert.Empty(Loops(muted: true));

        game.Tap(pause.PPConfirmQuit.CloseButton);
        play.AssertRunning();
        play.Pause();
        game.Advance(0.5f);

        Assert.Contains("Paused", game.Texts);
        Assert.DoesNotContain("Leave the level?", game.Texts);
        Assert.True(game.CanTap(pause.Boosters.Slots[0]));

        static string[] Loops(bool muted) =>
            [.. Scenes.FindAll<SoundLoop>().Where(loop => loop.Muted == muted).Select(loop => loop.Sound).Order()];
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_christmas_decoration_dresses_the_pause_and_a_reward_over_it_only_when_it_is_on(int decor)
    {
        LevelDriver play = Enter(new(Level: 30));
        Prefs.SetInt(Config.DECORNOEL, decor);

        PopupPause pause = play.Pause();
        play.Game.Advance(0.5f);
        Assert.Equal(decor == 1, Shows(pause.Node, Art.Panels.ChristmasHolly));
        PopupRewardAll.Offer(new() { Gems = 5 });
        PopupRewardAll reward = play.Game.AwaitDialog<PopupRewardAll>();

        Assert.Equal(
            (decor == 1, decor == 1),
            (Shows(reward.Node, Art.Panels.ChristmasHolly), Shows(reward.Node, Art.Panels.ChristmasGarland)));

        static bool Shows(Node dialog, Sprite sprite) =>
            dialog.GetAll<Picture>().Any(picture => picture.Sprite == sprite && picture.Node.IsVisible);
    }

    /// <summary>A level on its shipped rows, with two of every booster in stock.</summary>
    private static LevelDriver Enter(LevelJump jump, params BOOSTER[] chosen)
    {
        var play = new LevelDriver(new LevelPlan());
        play.Game.Run(jump.Enter(() =>
        {
            SetPurse(gems: 0, boosters: 2);
            ManagerDataGame.Instance.ListBoosterUsed.AddRange(chosen);
        }));
        return play;
    }
}
