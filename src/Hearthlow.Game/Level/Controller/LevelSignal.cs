namespace PanneryGame.Gameplay;

/// <summary>The codes of the win/lose signal, apart from those of a <see cref="SideMission"/>.</summary>
public static class LevelSignal
{
    public const int Lost = 0;
    public const int OutOfCustomers = 1;
    public const int OutOfTime = 3;

    public static void Win() => DelegateManager.InvokeOnWinLoseCallback(true, 0);

    public static void Fail(int id) => DelegateManager.InvokeOnWinLoseCallback(false, id);
}
