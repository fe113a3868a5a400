namespace PanneryGame.Gameplay2;

/// <summary>A chicken in its oven.</summary>
public sealed class ChickenMatNoel() : CookedItem<FoodOrderManagerNoelChicken>(
    () => new ChickenOrderNoel(), Restaurant.Christmas.Item(MaterialID.ChickenNoel), raw: 0, wellDone: 3, burnt: 2);
