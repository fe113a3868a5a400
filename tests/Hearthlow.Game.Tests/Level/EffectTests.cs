/*
 * Plays levels through LevelDriver, moves the game clock by fixed steps, and checks which pictures
 * and texts are on screen before and after. The waits matter: a check made earlier or later would
 * catch an effect in another phase. The last test opens no level; it sets the upgrades, loads
 * them, and then asks for an item's sprite.
 */
namespace Hearthlow.Game.Tests.Level;

public sealed class EffectTests
{
    [Theory]
    [InlineData(99, 0)]
    [InlineData(0, 99)]
    public void CoinsLeaveTheCounterAndTheNextOnesShowAgain(int gold, int plates)
    {
        var play = new LevelDriver(new() { Customers = (3, 0, 0), Gold = gold, Plates = plates });
        play.AwaitCustomers(3);

        play.ServeJuice(2);
        play.Game.Advance(LevelDriver.UntilPaid);
        Assert.Equal(2, Heaps());

        // By now the heaps must be gone from the scene, not merely hidden, so this check skips the
        // visibility filter that Heaps applies. The third glass then shows that a new heap becomes
        // visible after that removal.
        play.Game.Advance(2.2f);
        Assert.Empty(Scenes.FindAll<CoinHeap>());

        play.ServeJuice();
        play.Game.Advance(LevelDriver.UntilPaid);
        Assert.Equal(1, Heaps());

        static int Heaps() => Scenes.FindAll<CoinHeap>().Count(heap => heap.Node.IsVisible);
    }

    /// <summary>
    /// Starts one effect, opens the level a second time, and starts another through FxManager,
    /// which must then work in the newly opened scene.
    /// </summary>
    [Fact]
    public void EffectsPlayInWhicheverLevelIsOpenAndCleanUp()
    {
        var plan = new LevelPlan { Likes = 1 };
        var play = new LevelDriver(plan);
        var arrivals = 0;
        play.Display.StartEffect(Vector2.Zero, () => arrivals++, Art.Gem);
        play.Game.Advance(1);
        play.Game.Run(plan.Jump.Enter(plan.Apply));

        FxManager.Instance.SpawnFXUpgrade(Vector2.Zero);
        FxManager.Instance.StartEffect(Vector2.Zero, Vector2.One, () => arrivals++, Art.Gem, count: 3, time: 0.6f);
        play.Game.Advance(1);
        // Only the callback from before the reload has run here. The second effect has a count of
        // 3 but calls back once, so arrivals ends at 2, not 4.
        Assert.Equal((1, 3), (arrivals, play.Game.Pictures.Count(picture => picture == Art.Gold.Name)));
        Assert.Contains(Art.Effects.Sparkle.Name, play.Game.Pictures);

        play.Game.Advance(2);
        Assert.Equal(2, arrivals);
        Assert.DoesNotContain(play.Game.Pictures, name => name == Art.Gold.Name || name == Art.Effects.Glow.Name);
    }

    [Fact]
    public void ThePuddingHintShowsForTheFirstCustomerAndEveryTenth()
    {
        const string hint = "A sweet treat keeps waiting customers happy!";
        var play = new LevelDriver(new() { Jump = new(Level: 13), Gold = 1, Forbids = [SideMission.LostCustomer] });
        var shownFor = new List<int>();

        for (var customer = 1; customer <= 11; customer++)
        {
            play.Display.SuggestQuestAnry();
            if (play.Game.Texts.Contains(hint))
            {
                shownFor.Add(customer);
                // The hint is closed before the next turn; if its text stayed up, the next
                // customer would be recorded as well.
                play.Game.Advance(2.1f);
                play.Game.TapText(hint);
            }
        }

        Assert.Equal([1, 10], shownFor);
    }

    [Theory]
    [InlineData(1, 2, "kitchen/burger/items#2-level-2")]
    [InlineData(2, 6, "kitchen/steakhouse/items#6-food-11")]
    [InlineData(2, 14, "kitchen/steakhouse/items#15-food-2")]
    [InlineData(4, 9, "kitchen/pizzeria/items#9-food-1")]
    [InlineData(5, 9, "kitchen/icecream/items#9-food-5")]
    [InlineData(1, 10, null)]
    [InlineData(6, 1, null)]
    public void AnItemsPictureFollowsItsUpgradeLevel(int res, int item, string? picture)
    {
        _ = new GameHarness();
        SampleSave.SetUpgrades(Restaurants.FromTableNumber(res)!.Value, 2);
        // Loads the levels after SetUpgrades has written them, so that the sprite lookup sees
        // level 2.
        MaterialID.LoadCurrentLV();

        // The sprite number need not be the item number: item 14 of restaurant 2 gives items#15.
        // Item 10 of restaurant 1 and item 1 of restaurant 6 give null.
        var sprite = ManagerDataGame.Instance.GetSpriteById(item, res);

        Assert.Equal(picture, sprite?.Name);
        // A null sprite passes here, because the line above has already compared it with the
        // expected null.
        Assert.True(sprite?.Exists ?? true);
    }
}
