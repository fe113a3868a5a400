namespace PanneryGame;

/// <summary>How far the player is with the reward for updating the game. The values are stored in the save.</summary>
public enum UpgradeClaim
{
    None = 0,
    StoreVisited = 1,
    Claimed = 2,
}
