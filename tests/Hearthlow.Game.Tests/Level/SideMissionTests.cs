/*
 * Plays short kitchen levels through a LevelDriver and checks what follows when a forbidden mishap
 * occurs: the highlight, the second chance and the signals that the level raises. A level is built
 * with chosen limits and a Forbids list, then the mishap is provoked or reported directly while
 * the game clock is advanced by hand. play.Signals is compared as a whole list, so a signal raised
 * twice or in another order fails. The icon test needs no running level and asks MissionIcons
 * directly.
 */
namespace Hearthlow.Game.Tests.Level;

public sealed class SideMissionTests
{
    [Theory]
    [InlineData(SideMission.Burn, "The food burnt!")]
    [InlineData(SideMission.LostCustomer, "A customer gave up!")]
    [InlineData(SideMission.Trash, "Food was thrown away!")]
    public void ABreachHighlightsItsCulpritOnceAndStopsAllTaps(SideMission mission, string text)
    {
        var play = new LevelDriver(new() { Customers = (2, 0, 0), Gold = 99, Patience = 20, Forbids = [mission] });

        var culprit = Commit(play, mission);
        play.AwaitOffer();
        play.Game.Advance(2);

        Assert.Contains(text, play.Game.Texts);
        // The ring has to enclose the point that Commit read when it set the mishap going, so a
        // ring around another item fails.
        Assert.True(play.Game.Find<Picture>(ring => ring.Sprite == LevelArt.AlertRing).Node.WorldBox.Contains(culprit));
        // Both must be blocked, as the assertion denies an "or": one tappable node is enough to
        // fail it.
        Assert.False(play.Game.CanTap(play.Pan.Tap) || play.Game.CanTap(play.Level.buttonPause));
        play.TakeSecondChance();
        Assert.True(play.Game.CanTap(play.Pan.Tap));
        Assert.Null(Scenes.Find<BreachHighlight>());
        Assert.Equal([(int)mission], play.Signals);
        Assert.True(play.Level.Mission467);
    }

    [Fact]
    public void ACustomerWhoMayNotBeLostStaysAndWaitsAfreshAfterTheSecondChance()
    {
        var play = new LevelDriver(new() { Gold = 1, Patience = 6, Forbids = [SideMission.LostCustomer] });
        var customer = play.AwaitCustomer();
        // Patience is 6, so the wait runs to its end, and the short advance after it lets the
        // anger show while the customer still stands there.
        play.Game.AdvanceUntil(() => customer.MTime >= 6);
        play.Game.Advance(0.2f);
        Assert.Equal((0, CharacterSkeleton.Angry), (customer.orderBar.Patience.Level, customer.SkeletonPlayer.Current));
        play.TakeSecondChance();
        // MTime was at least 6 before the second chance; between 0 and 1 now means that the wait
        // began anew.
        Assert.InRange(play.AwaitCustomer().MTime, 0, 1);

        play.ServeJuice();
        play.Game.Advance(LevelDriver.UntilPaid);

        // Gold is 1, so one paid juice wins, yet isLostCus stays true from the forgiven breach.
        Assert.True(play.Level is { IsWin: true, isLostCus: true });
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(99, false)]
    public void ALimitReachedDuringABreachIsRaisedOnceAfterTheSecondChance(int plates, bool isWon)
    {
        var play = new LevelDriver(new() { Seconds = 15, Plates = plates, Forbids = [SideMission.Trash] });
        var burger = play.MakeBurger();
        play.Game.AdvanceUntil(() => play.Display.countTime < 1);
        play.Game.DoubleTap(burger);
        // Less than 1 second was left when the burger was thrown away, so 1.5 seconds outlast the
        // limit before the second chance is taken.
        play.Game.Advance(1.5f);
        // Set directly, one dish meets a goal of 1 plate and misses one of 99, so the same end of
        // time wins the first row and loses the second.
        play.Level.DishCount = 1;

        play.TakeSecondChance();
        play.Game.Advance(2);

        Assert.Equal([(int)SideMission.Trash, LevelSignal.OutOfTime, LevelSignal.OutOfTime], play.Signals);
        Assert.Equal((isWon, !isWon), (play.Level.IsWin, play.Level.isFail));
    }

    [Fact]
    public void AClockWithMomentsLeftAfterTheSecondChanceSignalsOnce()
    {
        var play = new LevelDriver(new() { Seconds = 15, Plates = 9, Forbids = [SideMission.Trash] });
        var burger = play.MakeBurger();
        play.Game.AdvanceUntil(() => play.Display.countTime < 3.05f);
        play.Game.DoubleTap(burger);

        play.TakeSecondChance();
        play.AwaitOffer();

        Assert.Equal([(int)SideMission.Trash, LevelSignal.OutOfTime], play.Signals);
    }

    [Fact]
    public void NoSecondChanceIsOfferedInALevelThatWasWonMeanwhile()
    {
        var play = new LevelDriver(new() { Seconds = 16, Plates = 1, Forbids = [SideMission.Trash] });
        var burger = play.MakeBurger();
        play.ServeJuice();
        play.Game.AdvanceUntil(() => play.Display.countTime < 1);

        // The juice was the 1 plate asked for, so the goal is already met when this breach
        // happens.
        play.Game.DoubleTap(burger);
        play.Game.Advance(3);

        Assert.True(play.Level.IsWin);
        Assert.Null(PopupManager.Instance.GetPopupDefinition(PopupManager.labels.PopupFailMission));
        Assert.Null(Scenes.Find<BreachHighlight>());
    }

    [Fact]
    public void ABreachDuringAnOfferIsShownOnceTheContinueIsTaken()
    {
        var play = new LevelDriver(new() { Seconds = 6, Plates = 9, Forbids = [SideMission.Burn] });
        play.AwaitOffer();
        // Reported by hand so that it falls while the out-of-time offer is up; its highlight has
        // to wait until BuyContinue.
        play.Level.ReportBreach(SideMission.Burn, Culprit.Grill, index: 7);
        Assert.Null(Scenes.Find<BreachHighlight>());

        play.BuyContinue();
        Assert.NotNull(Scenes.Find<BreachHighlight>());

        play.TakeSecondChance();
        play.AwaitOffer();
        Assert.Equal([LevelSignal.OutOfTime, (int)SideMission.Burn, LevelSignal.OutOfTime], play.Signals);
    }

    /// <summary>
    /// Both missions are set in each row: Steakhouse still names burning alone, while the other two
    /// get the combined icon.
    /// </summary>
    [Theory]
    [InlineData(Restaurant.Steakhouse, "ui/icons#mission-no-burn")]
    [InlineData(Restaurant.Bakery, "ui/icons#mission-no-burn-trash")]
    [InlineData(Restaurant.Halloween, "ui/icons#mission-no-burn-trash")]
    public void OnlyLaterRestaurantsShowSideMissionsTogether(Restaurant restaurant, string icon) =>
        Assert.Equal(icon, MissionIcons.SideMissions(new() { mission4 = 1, mission7 = 1 }, restaurant)?.Name);

    /// <summary>Sets a mishap going, and returns the point at which it happens.</summary>
    private static Vector2 Commit(LevelDriver play, SideMission mission)
    {
        switch (mission)
        {
            case SideMission.Burn:
                // The patty is left lying, and it burns while the caller awaits the offer.
                play.StartPatty();
                return play.Pan.Node.WorldPosition;
            case SideMission.Trash:
                play.MakeBurger();
                var second = play.MakeBurger();
                // Read before the double tap, because the burger may not stand there afterwards.
                var place = second.Node.WorldPosition;
                play.Game.DoubleTap(second);
                return place;
            // A lost customer needs no act: nobody serves the first one, and its patience runs out
            // while the caller awaits the offer.
            default:
                return play.AwaitCustomer().orderBar.Node.WorldPosition;
        }
    }
}
