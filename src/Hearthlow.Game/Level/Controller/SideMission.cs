namespace PanneryGame.Gameplay;

/// <summary>What a level may forbid. Each value is the id with which the win/lose signal reports its breach.</summary>
public enum SideMission
{
    Burn = 4,
    LostCustomer = 6,
    Trash = 7,
}
