namespace PanneryGame.Gameplay2;

/// <summary>What a <see cref="DrinkMachineKem4"/> makes: the bakery's caramel ice cream.</summary>
public sealed class KemCup4() : Cup(CaramenCup.Dish, Restaurant.Bakery.Item(MaterialID.CocKem4).Look());
