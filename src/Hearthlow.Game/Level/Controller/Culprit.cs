namespace PanneryGame.Gameplay;

/// <summary>The kind of place at which a side mission was broken.</summary>
public enum Culprit
{
    Grill = 0,
    Plate = 1,
    Customer = 3,
}
