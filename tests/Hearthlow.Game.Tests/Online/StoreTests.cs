/*
 * Buys products through the store's purchase sheet and checks which callback answers. Each test
 * gets a freshly booted game with its services ready, because xUnit builds a new instance for each
 * case. Buy hands the store two callbacks that write to one list, so that list shows both how
 * often and in what order the store answered.
 */
using Hearthlow.Game.Tests.Data;

namespace Hearthlow.Game.Tests.Online;

public sealed class StoreTests
{
    private readonly GameHarness game = Saves.Boot();
    private readonly List<string> heard = [];

    public StoreTests() => game.AwaitServices();

    [Fact]
    public void A_confirmed_purchase_succeeds_once_even_in_a_pause_and_says_that_it_is_free()
    {
        // Game time stands still from here on, yet the sheet must open, answer and leave the scale
        // at 0.
        GameTime.Scale = 0;
        Buy(StoreProducts.PiggyBank);
        game.Advance(0.5f);
        Assert.Contains("$2.99", game.Texts);
        Assert.Contains(game.Texts, text => text.StartsWith("No money is charged"));

        game.DoubleTap(game.Find<PurchaseSheet>().ConfirmButton);
        game.PressKey(Key.Escape);
        Assert.Empty(heard);
        game.Advance(1);

        Assert.Equal(["bought"], heard);
        Assert.Equal((false, 0f), (game.IsSheetOpen, GameTime.Scale));
    }

    [Theory]
    [InlineData(StoreProducts.RemoveAds, true, true)]
    [InlineData(StoreProducts.RemoveAds, false, false)]
    [InlineData("unheard.of", true, false)]
    public void A_cancelled_or_impossible_purchase_fails(string product, bool online, bool canConfirm)
    {
        GameServices.Connectivity.IsOnline = online;
        Buy(product);

        Assert.Equal(canConfirm, game.Find<PurchaseSheet>().ConfirmButton is not null);
        game.CancelPurchase();
        Assert.Equal(["failed"], heard);
        Assert.False(game.IsSheetOpen);
    }

    [Fact]
    public void A_second_purchase_is_refused_while_the_first_is_open()
    {
        Buy(StoreProducts.SpinTickets);
        Buy(StoreProducts.SpinTickets);
        game.Advance(0.5f);
        game.ConfirmPurchase();

        // The second request is turned down while the first still waits for its confirmation, so
        // "failed" comes first.
        Assert.Equal(["failed", "bought"], heard);
        Assert.False(game.IsSheetOpen);
    }

    private void Buy(string product) =>
        GameServices.Store.Purchase(product, () => heard.Add("bought"), () => heard.Add("failed"));
}
