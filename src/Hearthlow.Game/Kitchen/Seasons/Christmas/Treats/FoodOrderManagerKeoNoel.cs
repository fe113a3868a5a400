namespace PanneryGame.Gameplay2;

/// <summary>The cookie plate and its three tins.</summary>
public sealed class FoodOrderManagerKeoNoel() : SweetsStation(
    Restaurant.Christmas.Item(MaterialID.PlateCookiesNoel), KeoOrderNoel.Cookies, () => new KeoOrderNoel())
{
    /// <summary>A tin's tap: its cookie joins the plate, or starts a new one.</summary>
    public void OnClickCookies(int code) => ImportSweet(code);

    protected override void StartWith(AssortmentPlate plate, int code) => ((KeoOrderNoel)plate).ImportCookies(code);

    protected override void AddTo(AssortmentPlate plate, int code) => ((KeoOrderNoel)plate).CheckCookies(code);
}
