/*
 * Checks what happens when a level reaches its limit of time or customers, and what a purchase or
 * giving up changes. LevelDriver collects the win/lose signals in order, and most tests compare
 * that list or the saved record. Several serve a dish just before the limit, so that it lands or
 * pays after it.
 */
namespace Hearthlow.Game.Tests.Level;

public sealed class LimitTests
{
    [Fact]
    public void ATimeLevelRunsToItsEndAndIsWonThere()
    {
        var play = new LevelDriver(new() { Customers = (3, 0, 0), Seconds = 20, Plates = 1 });
        Assert.Equal("20", play.Display.customerCountText.Text);
        play.ServeJuice();

        // The plate target is already met, yet no signal has come: a time level is won only when
        // its clock ends. Just under 2.7 seconds are shown as 3.
        play.Game.AdvanceUntil(() => play.Display.countTime < 2.7f);
        Assert.Equal("3", play.Display.customerCountText.Text);
        Assert.False(play.Level.buttonPause.Interactable);
        Assert.Empty(play.Signals);

        play.Game.Advance(3.5f);
        Assert.Equal([LevelDriver.Won], play.Signals);
        Assert.Contains("Well done!", play.Game.Texts);
        Assert.Empty(play.Waiting);
    }

    [Fact]
    public void BoughtTimeRunsOutAgainAndADishInTheAirStillWins()
    {
        var play = new LevelDriver(new() { Customers = (3, 0, 0), Seconds = 8, Plates = 1 });

        // No dish has been served, so the first 8 seconds run out and bring the offer. The glass
        // tapped later, with under 0.2 seconds left, is still flying when the bought time ends.
        play.BuyContinue();
        play.Game.AdvanceUntil(() => play.Display.countTime < 0.2f);
        play.ServeJuice();
        play.Game.Advance(1.5f);

        Assert.Equal([LevelSignal.OutOfTime, LevelSignal.OutOfTime], play.Signals);
        Assert.True(play.Level.IsWin);
    }

    [Fact]
    public void GoldThatArrivesAfterTheWinIsNotShownAsEarned()
    {
        var play = new LevelDriver(new() { Customers = (3, 0, 0), Seconds = 15, Gold = 1 });
        play.ServeJuice();
        play.Game.AdvanceUntil(() => play.Display.countTime < 0.6f);

        // The first glass has met the gold target. This one is tapped with under 0.6 seconds left,
        // and payment can take up to 1.2, so only the first price counts.
        play.ServeJuice();
        play.Game.Advance(2);

        Assert.Equal((play.JuicePrice, play.JuicePrice), (play.Display.currentCost, play.Saved.temCoin));
    }

    [Fact]
    public void MoreCustomersCanBeBoughtThanTheLevelHad()
    {
        // One customer cannot fill four plates; the three bought ones make it 1 + 3 = 4.
        var play = new LevelDriver(new() { Plates = 4 });
        play.ServeJuice();

        play.BuyContinue();
        Assert.Equal("3", play.Display.customerCountText.Text);
        play.ServeJuice(3);
        play.Game.Advance(LevelDriver.UntilPaid);

        Assert.Equal([LevelSignal.OutOfCustomers, LevelDriver.Won], play.Signals);
    }

    [Fact]
    public void ALevelThatWasGivenUpCannotBeWon()
    {
        var play = new LevelDriver(new() { Customers = (3, 0, 0), Seconds = 12, Plates = 1 });
        play.ServeJuice();
        play.Game.Advance(1);

        // The plate target is met, so the clock would otherwise win the level. Waiting 15 seconds
        // passes its 12-second end and shows that giving up holds: the record stays at level 10
        // with no coins.
        play.Level.FailLevel(false);
        play.Level.EndLevel();
        play.Game.Advance(15);

        Assert.False(play.Level.IsWin);
        Assert.Equal((10, 0), (play.Saved.currentLevel, play.Saved.temCoin));
    }
}
