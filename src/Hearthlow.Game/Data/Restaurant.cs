namespace PanneryGame;

/// <summary>The eight kitchens. Each value is the index of the restaurant's saved upgrade record.</summary>
public enum Restaurant
{
    Burger = 0,
    Steakhouse = 1,
    Bakery = 2,
    Pizzeria = 3,
    IceCream = 4,
    Halloween = 5,
    Japanese = 6,
    Christmas = 7,
}
