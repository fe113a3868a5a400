namespace PanneryGame;

/// <summary>The countdown timers of a run.</summary>
public static class Timers
{
    /// <summary>One of each, for the first scene.</summary>
    public static TimeBase[] CreateAll() =>
    [
        new TimeSpin(), new TimeSpinSale(), new TimeEnergyVoCuc(), new TimeMissionDaily1(), new TimeMissionDaily2(),
        new TimeFreeGem(), new TimeFreeChestEvent(), new TimePiggyBank(), new TimeCakeOclock(), new TimeMakeCaramen(),
        new TimeSaleAll(), new TimeEndHalloween(), new TimeEndNoel(),
    ];
}
