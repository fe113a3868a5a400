/*
 * Builds the purchase sheet in one of two forms: an offer with the product's card when the prompt
 * has a product, or a notice that the store is closed when it has none. Either form must assign
 * buttons, because Decide tests and hides that group whichever form is open. Build adds the
 * spinner to both.
 */
namespace PanneryGame;

public sealed partial class PurchaseSheet
{
    /// <summary>
    /// Shared by the buttons and the spinner, which takes their place while a confirmed purchase
    /// awaits its answer.
    /// </summary>
    private const float ButtonsY = -176;

    private DialogFrame panel = null!;
    private Node buttons = null!;
    private Picture spinner = null!;

    /// <summary>The columns of the sheet's row in the text table.</summary>
    private enum Words
    {
        Title,
        NoCharge,
        Confirm,
        Cancel,
        ClosedTitle,
        Closed,
        Okay,
    }

    /// <summary>Null when the store cannot sell.</summary>
    public KitButton? ConfirmButton { get; private set; }

    public KitButton CancelButton { get; private set; } = null!;

    protected override void Build() => this.With(
        new Shade(Rgba.Black.WithAlpha(0.7f)).Having(new HitArea()),
        panel = (prompt.Product is { } product ? Offer(product) : StoreClosed())
            .With(spinner = Kit.Spinner(76).At(0, ButtonsY).Hide()));

    /// <summary>
    /// The enum's order is the column order: Title reads column 0 and ClosedTitle column 4.
    /// </summary>
    private static string Text(Words words) => Localization.Text("store_sheet", (int)words);

    private static Picture Till() => Kit.Picture("ui/store#till");

    private static Picture ProductCard(StoreProduct product)
    {
        // An id that matches no known product still gets a picture and a name, from the last case
        // of Describe.
        var (icon, name) = StoreProducts.Describe(product.Id);
        return Kit.Card(620, 150, Hue.Gold).With(
            Kit.Rays(170, Rgba.White).At(-220, 4),
            Kit.Icon(icon, 112).At(-220, 4),
            Kit.Heading(name, 34).WrapIn(270, 100).At(-10, 4),
            Kit.DarkPill(Kit.Number(product.PriceText, 32), 150, 58).At(210, 4));
    }

    private DialogFrame Offer(StoreProduct product) => Frame(Words.Title).With(
        ProductCard(product).At(0, 118),
        Kit.Well(620, 136).At(0, -40).With(
            Till().FitIn(122, 122).At(-220, 0),
            Kit.Body(Text(Words.NoCharge)).FitIn(430, 116).At(72, 0)),
        buttons = Kit.Group(
            CancelButton = Kit.BlueButton(Text(Words.Cancel), Cancel).Sized(240, 76).At(-135, ButtonsY),
            ConfirmButton = Kit.GreenButton(Text(Words.Confirm), Confirm).Sized(240, 76).At(135, ButtonsY)));

    /// <summary>
    /// Okay runs Cancel, so the prompt is told false, and ConfirmButton stays null in this form.
    /// </summary>
    private DialogFrame StoreClosed() => Frame(Words.ClosedTitle).With(
        Kit.Well(620, 290).At(0, 42).With(
            Till().At(-180, 0),
            Kit.Icon(Art.Icons.Lock, 92).At(-108, -70),
            Kit.Body(Text(Words.Closed), 28).FitIn(330, 240).At(120, 0)),
        buttons = Kit.Group(CancelButton = Kit.GreenButton(Text(Words.Okay), Cancel).At(0, ButtonsY)));

    private DialogFrame Frame(Words title) => Kit.Dialog(Text(title), Cancel, 720, 530);
}
