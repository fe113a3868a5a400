namespace PanneryGame.Gameplay2;

/// <summary>Dishes that need no food tree: each is just a set of pieces, put on the plate in any order.</summary>
/// <param name="DishBySet">
/// The dish id of every set, where piece n is bit n of the index. A set that is no dish cannot be made.
/// </param>
public sealed record Assortment(Restaurant Restaurant, int[] DishBySet, params Assortment.Piece[] Pieces)
{
    public bool Offers(int dish) => dish > 0 && DishBySet.Contains(dish);

    /// <summary>The piece that is this dish all by itself. Buttons name their pieces by these ids.</summary>
    public FoodOrder.materials? PieceFor(int dish) =>
        Pieces.Where((_, index) => DishBySet[1 << index] == dish).FirstOrDefault()?.Kind;

    /// <summary>An ingredient, and the item that prices and pictures it.</summary>
    public sealed record Piece(FoodOrder.materials Kind, int Item);
}
