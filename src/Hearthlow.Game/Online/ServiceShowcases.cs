namespace PanneryGame;

/// <summary>The advertisement with each of its house cards, and the store's sheets.</summary>
public sealed class ServiceShowcases : IShowcases
{
    public IEnumerable<Showcase> Showcases =>
    [
        .. HouseCard.All.Select(Advertisement),
        Showcase.InMenu("StoreConfirm", () => Buy(online: true)),
        Showcase.InMenu("StoreOffline", () => Buy(online: false)),
    ];

    /// <summary>Between them the cards show both kinds, during the countdown and after it.</summary>
    private static Showcase Advertisement(HouseCard card, int index)
    {
        var kind = index % 2 == 0 ? AdKind.Rewarded : AdKind.Interstitial;
        var name = "Advertisement" + char.ToUpperInvariant(card.Name[0]) + card.Name[1..];
        return Showcase.InMenu(name, () => ServiceSheet.Present(new AdvertisementSheet(new Preview(kind), card))) with
        {
            Settle = index < 2 ? 2 : 5.5f,
        };
    }

    private static void Buy(bool online)
    {
        GameServices.Connectivity.IsOnline = online;
        GameServices.Store.Purchase(StoreProducts.PiggyBank, success: () => { });
    }

    private sealed record Preview(AdKind Kind) : IAdShowing
    {
        public void Close(bool watched)
        {
        }

        public void LeaveApplication()
        {
        }
    }
}
