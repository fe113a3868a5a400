using static PanneryGame.MapProgress;

namespace PanneryGame;

/// <summary>What opening a chest with keys does to the player's record and to the level path.</summary>
public static class KeyChest
{
    /// <summary>What a chest holds. Unlocking a restaurant pays as much again.</summary>
    public const int Gems = 10;

    /// <summary>Takes the chest that was tapped last off the path.</summary>
    public static void AnnounceOpening() =>
        DelegateManager.InvokeOnEffectChestCallback(LevelManager.Instance?.LevelClick ?? 0);

    /// <summary>Trades the keys for the gems and for what they unlock, in one frame and so in one save.</summary>
    public static void Pay(Action unlock)
    {
        Player.key = ManagerDataGame.tempKey = 0;
        Hub.AddGem(Gems, state: true);
        unlock();
    }

    public static void RevealLevels() => LevelManager.Instance?.ShowLevelAppear();
}
