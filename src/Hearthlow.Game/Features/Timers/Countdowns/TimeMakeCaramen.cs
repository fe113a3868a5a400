namespace PanneryGame;

/// <summary>The time until the cotton-candy maker's batch is ready.</summary>
public sealed class TimeMakeCaramen()
    : OneOffCountdown<TimeMakeCaramen>("Caramen", TimeSpan.FromHours(2), KeySave.TimeCaramen);
