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

    public override bool Takes(materials material) =>
        SetWith(material) is var grown && grown != pieceSet && assortment.DishBySet[grown] != NoDish;

    /// <summary>Adds the piece that is this dish all by itself. False if the plate has it, or no piece is that dish.</summary>
    public bool ImportPiece(int dish) => assortment.PieceFor(dish) is { } piece && ImportMaterial(piece);

    public override bool ImportMaterial(materials material)
    {
        if (!Takes(material))
        {
            return false;
        }

        var item = assortment.Pieces.First(piece => piece.Kind == material).Item;
        pieceSet = SetWith(material);
        ID = assortment.DishBySet[pieceSet];
        currentPrice += PriceOf(assortment.Restaurant, item);
        Layers.Add(item);
        ApplyScale();
        CountTopping();
        return true;
    }

    private int SetWith(materials material) =>
        Array.FindIndex(assortment.Pieces, piece => piece.Kind == material) is >= 0 and var index
            ? pieceSet | (1 << index)
            : pieceSet;
}
