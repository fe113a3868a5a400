namespace PanneryGame;

/// <summary>Preference keys that are spelt like their constants, so none of these may be renamed.</summary>
public static class KeySave
{
    /// <summary>The level launched from the level path, whose key flies to the chest afterwards.</summary>
    public const string LevelHadKey = nameof(LevelHadKey);

    /// <summary>The level after the player's furthest.</summary>
    public const string LevelLast = nameof(LevelLast);

    /// <summary>1 when the music is off.</summary>
    public const string MUSIC = nameof(MUSIC);

    /// <summary>1 when the sound effects are off.</summary>
    public const string SOUND = nameof(SOUND);

    /// <summary>1 while timed infinite energy runs.</summary>
    public const string TimeEneryVocuc = nameof(TimeEneryVocuc);

    /// <summary>1 while the cotton-candy maker works on a batch.</summary>
    public const string TimeCaramen = nameof(TimeCaramen);

    // The other timers' run flags and signals.
    public const string TimeSaleAll = nameof(TimeSaleAll);
    public const string TimeMissionDaily1 = nameof(TimeMissionDaily1);
    public const string TimeMissionDaily2 = nameof(TimeMissionDaily2);
    public const string TimeFreeChestEvent = nameof(TimeFreeChestEvent);
    public const string TimeCakeOclock = nameof(TimeCakeOclock);
    public const string TimeFreeGem = nameof(TimeFreeGem);
    public const string TimePiggyBank = nameof(TimePiggyBank);
    public const string TimeEndHalloween = nameof(TimeEndHalloween);
    public const string TimeSpin = nameof(TimeSpin);
    public const string TimeSpinSale = nameof(TimeSpinSale);

    // Dates of the rotating side events.
    public const string TimeResetFreeChest = nameof(TimeResetFreeChest);
    public const string TimeOnPopupFreeChest = nameof(TimeOnPopupFreeChest);
    public const string TimeResetCakeOclock = nameof(TimeResetCakeOclock);
    public const string TimeOnPopupCakeOclock = nameof(TimeOnPopupCakeOclock);
    public const string TimeResetPiggyBank = nameof(TimeResetPiggyBank);
    public const string TimeOnPopupPiggyBank = nameof(TimeOnPopupPiggyBank);
}
