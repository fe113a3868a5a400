namespace PanneryGame.Gameplay2;

/// <summary>What a <see cref="DrinkMachineCoca"/> makes. It looks like the salad and is sold as one.</summary>
public sealed class CocaCup() : Cup(BeerCup.Dish, Restaurant.Steakhouse.Item(MaterialID.CaesarSalad).Look());
