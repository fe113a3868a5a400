namespace PanneryGame.Gameplay2;

/// <summary>An egg in its pan.</summary>
public sealed class GioTrung() : CookedItem<FoodOrderManager3BMTrung>(
    FoodOrderManager3BMTrung.bmTrungPrefabs, Restaurant.Bakery.Item(MaterialID.TrungGa3),
    raw: 6, wellDone: 0, burnt: 3);
