using static PanneryGame.MapProgress;

namespace PanneryGame.UI;

// Where tickets come from, and how a bet is paid with them.
public sealed partial class ScreenSpin
{
    private const int VideosPerDay = 2;

    /// <summary>Grants tickets. Those beyond the cap become free spins.</summary>
    public static void ClickAddSpin(int amount)
    {
        int fitting = Math.Clamp(Config.MAX_TICKET_SPIN - Player.spin, 0, amount);
        Tally.Add(ref Player.spin, fitting);
        Tally.Add(ref Player.freeSpin, amount - fitting);
        Hub.SavePlayerData();
        if (Instance is { Node.ActiveInTree: true } screen)
        {
            screen.InitUI();
        }
    }

    /// <summary>Ends the day's ticket videos once they have all been watched.</summary>
    public static void OutOfSpinFree()
    {
        if (Player.freeSpinVideo >= VideosPerDay)
        {
            Prefs.SetDate(Config.TIME_FREE_SPIN, WallClock.Now);
            Player.freeSpinVideo = 0;
            Hub.SavePlayerData();
        }
    }

    /// <summary>Renews the ticket videos on a new day, and shows the offers that are open.</summary>
    public void CheckSpinFree()
    {
        if (Prefs.Has(Config.TIME_FREE_SPIN) && Prefs.GetDate(Config.TIME_FREE_SPIN)?.Date != WallClock.Now.Date)
        {
            Prefs.Delete(Config.TIME_FREE_SPIN);
            Player.freeSpinVideo = 0;
            Hub.SavePlayerData();
        }

        buttonSale.Show(HasWonBig);
        buttonFreeVideo.Show(HasWonBig && !Prefs.Has(Config.TIME_FREE_SPIN));
    }

    /// <summary>Takes a bet that the player can afford, from the free spins first.</summary>
    /// <param name="wanted">The bet before it was lowered to that.</param>
    private static void PayBet(int bet, int wanted)
    {
        int free = Math.Max(0, Player.freeSpin);
        string source = free > 0 ? "spin_free" : "spin";
        bool covers = (free > 0 ? free : Player.spin) >= wanted;
        SpinLog.Event($"{source}_{(covers ? "greater" : "smaller")}_countbet", free);

        int fromFree = Math.Min(free, bet);
        Player.freeSpin -= fromFree;
        Player.spin -= bet - fromFree;
        Hub.SavePlayerData();
    }
}
