namespace PanneryGame.Gameplay2;

/// <summary>A plate whose dish and price follow from the set of pieces on it.</summary>
public abstract class AssortmentPlate(Assortment assortment, DishLayers layers) : FoodOrder(null, layers)
{
    private int pieceSet;

    public override IReadOnlyList<Topping>? StepsTo(int dish)
    {
        var wanted = dish == NoDish ? -1 : Array.IndexOf(assortment.DishBySet, dish);
        return wanted < 0 || (pieceSet & ~wanted) != 0
            ? null
            : [.. assortment.Pieces
                .Where((_, index) => (wanted & ~pieceSet & (1 << index)) != 0)
                .Select(piece => new Topping(piece.Kind, Key: "", piece.Item))];
    }

    public override void OnBegin()
    {
        base.OnBegin();
        (pieceSet, ID) = (0, assortment.DishBySet[0]);
    }

    public override bool ImportMaterial(materials material)
    {
        var index = Array.FindIndex(assortment.Pieces, piece => piece.Kind == material);
        var grown = index < 0 ? pieceSet : pieceSet | (1 << index);
        if (grown == pieceSet || assortment.DishBySet[grown] == NoDish)
        {
            return false;
        }

        var item = assortment.Pieces[index].Item;
        (pieceSet, ID) = (grown, assortment.DishBySet[grown]);
        currentPrice += GetCurrentPrice(item, assortment.Restaurant.Record);
        Layers.Add(item);
        ApplyScale();
        return true;
    }
}
