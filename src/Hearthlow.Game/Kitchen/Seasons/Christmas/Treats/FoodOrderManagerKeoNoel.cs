namespace PanneryGame.Gameplay2;

/// <summary>The cookie plate and its three tins.</summary>
public sealed class FoodOrderManagerKeoNoel() : SweetsStation(
    Restaurant.Christmas.Item(MaterialID.PlateCookiesNoel), KeoOrderNoel.Cookies, () => new KeoOrderNoel())
{
    public void OnClickCookies(int code) => Import(code);
}
