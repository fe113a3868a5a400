/*
 * Watches the icons that two menu effects send to the balances: EffectGGE, which slides claimed
 * rewards, and EffectGoldGem, which flies gold and gems out of the restaurant after a win. A test
 * starts an effect, then Watch steps the game and records in a Sighting where each visible icon
 * was first and last seen. From that the tests check the number and kind of icons, where they set
 * out and how near their balance they vanished. Watch has to begin soon after the effect, since an
 * icon that has already been hidden leaves no record.
 */
using Hearthlow.Game.Tests.Map;

namespace Hearthlow.Game.Tests.Outcome.Rewards;

/// <summary>The icons that fly to the menu's balances: which fly, where they land, and what is heard and seen.</summary>
public sealed class RewardFlightTests
{
    /// <summary>How near its balance an icon must be when it is last seen.</summary>
    private const float Landing = 24;

    /// <summary>
    /// The amount only decides whether a kind flies, not how many icons it gets: five gems, three
    /// coins and two energy icons. Boosters are the exception, with one icon for each of the first
    /// bst, so the last row expects 5 + 3 + 2 + 4 = 14.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 0, 0)]
    [InlineData(0, 200, 0, 0)]
    [InlineData(0, 0, 10, 0)]
    [InlineData(0, 0, 0, 2)]
    [InlineData(50, 200, 10, 4)]
    public void A_slide_flies_only_the_kinds_that_have_an_amount_each_to_its_balance_with_a_burst_and_their_sounds(
        int gem, int gold, int energy, int bst)
    {
        var game = GameHarness.InMenu();
        GameManager.Instance.IsOpenUpgrade = true;
        game.Run(Stagehand.Enter(Config.NameSceneMain));
        EffectGGE effect = EffectGGE.Instance!;
        ParticleEmitter burst = effect.Node.GetAll<ParticleEmitter>().Single();
        game.Advance(0.1f);

        // The burst waits for a flight; it does not go off as the menu comes up.
        Assert.Equal(0, burst.Count);
        // Sounds heard so far are skipped below, so that only those of the slide count.
        int heard = game.SoundsPlayed.Count;

        // As a claim starts it: within a frame, where its sounds are heard.
        effect.Run(InTheNextFrame(effect.SlideRewardAll(gem, gold, energy, bst)));
        game.Step(2);
        Assert.True(burst.Count > 0);
        Dictionary<Picture, Sighting> seen = Watch(game, effect.Node, 3);

        List<(Sprite?, BalanceType)> expected =
        [
            .. Enumerable.Repeat((Art.Gem, BalanceType.GEM), gem > 0 ? 5 : 0),
            .. Enumerable.Repeat((Art.Icons.EnergyInfinite, BalanceType.STAMINA), energy > 0 ? 2 : 0),
            .. Enumerable.Repeat((Kit.LandGold, BalanceType.GOLD), gold > 0 ? 3 : 0),
            .. Art.Boosters.All.Take(bst).Select(booster => (booster, BalanceType.GEM)),
        ];
        // Both sides are sorted, so the order of flight does not matter, but a missing or an extra
        // icon fails.
        Assert.Equal(
            expected.Select(each => each.Item1?.Name).Order(),
            seen.Values.Select(sighting => sighting.Sprite?.Name).Order());
        Assert.All(seen.Values, sighting => Assert.InRange(
            Vector2.Distance(sighting.Last, EffectGGE.TargetOf(expected.First(each => each.Item1 == sighting.Sprite).Item2)),
            0,
            Landing));
        Assert.Contains("get-gift", game.SoundsPlayed.Skip(heard));
        Assert.Contains("drop-coin", game.SoundsPlayed.Skip(heard));
        game.AssertMenuIsFree();
    }

    [Fact]
    public void Each_flying_icon_is_drawn_over_its_halo()
    {
        var game = GameHarness.InMenu();
        EffectGGE effect = EffectGGE.Instance!;
        effect.Run(effect.SlideRewardAll(50, 0, 0, 0));
        game.Advance(0.4f);

        // Later names are drawn on top. All five halos must come before all five gems, so that no
        // halo covers a neighbouring gem; TakeLast drops earlier uses of the same two pictures.
        string[] flight = [.. game.Pictures.Where(name => name == Art.Gem.Name || name == Art.Effects.Glow.Name).TakeLast(10)];
        Assert.Equal([.. Enumerable.Repeat(Art.Effects.Glow.Name, 5), .. Enumerable.Repeat(Art.Gem.Name, 5)], flight);
    }

    [Fact]
    public void A_slide_right_after_another_of_the_same_kind_lands_every_icon()
    {
        var game = GameHarness.InMenu();
        EffectGGE effect = EffectGGE.Instance!;
        game.Run(effect.SlideRewardAll(0, 200, 0, 0));

        // Starts with no step after the first slide, so icons left in their end state by that one
        // must be reset before they fly again.
        effect.Run(effect.SlideRewardAll(0, 200, 0, 0));
        Dictionary<Picture, Sighting> seen = Watch(game, effect.Node, 3);

        Assert.Equal(3, seen.Count);
        Assert.All(seen.Values, sighting =>
            Assert.InRange(Vector2.Distance(sighting.Last, EffectGGE.TargetOf(BalanceType.GOLD)), 0, Landing));
    }

    /// <summary>
    /// Only the first row has both the piggy bank event and room in the bank. Five more gems then
    /// fly, which makes 15 icons instead of 10.
    /// </summary>
    [Theory]
    [InlineData(EVENTPOPUP.PIGGYBANK, 0, true)]
    [InlineData(EVENTPOPUP.PIGGYBANK, LevelRewards.PiggyBankLimit, false)]
    [InlineData(EVENTPOPUP.FREECHEST, 0, false)]
    public void After_a_win_gold_and_gems_fly_from_the_restaurant_and_gems_to_a_piggy_bank_that_is_not_full(
        EVENTPOPUP sideEvent, int piggyBank, bool fillsBank)
    {
        var game = GameHarness.InMenu();
        Prefs.SetInt(KeySave.TimePiggyBank, 1);
        (EventsManager.eventPopupCurrent, game.Player.gemPiggyBank) = (sideEvent, piggyBank);
        game.RevisitMenu(afterWin: true);
        EffectGoldGem effect = EffectGoldGem.Instance!;
        Vector2 restaurant = MapDriver.Building(ManagerDataGame.Res).Node.WorldPosition;
        IconFlight[] flights = [.. effect.Node.GetAll<IconFlight>()];
        // The test relies on the order of the flights under the effect: the fourth is the one to
        // the piggy bank.
        Picture[] piggyGems = [.. flights[3].Icons];

        var seen = Watch(game, effect.Node, 4, until: () => effect.isEffectDone);
        Assert.DoesNotContain(effect.Node.GetAll<Picture>(), picture => picture.Node.IsVisible);

        Assert.Equal(fillsBank ? 15 : 10, seen.Count);
        Assert.All(seen.Values, sighting => Assert.InRange(Vector2.Distance(sighting.First, restaurant), 0, 160));
        // The piggy bank is tested first because its gems carry the same sprite as those for the
        // gem balance. Its target is read only for these icons, so it may be missing when none
        // fly.
        Vector2 Target(Picture icon, Sighting sighting) =>
            piggyGems.Contains(icon) ? effect.PiggyTarget!.WorldPosition
            : sighting.Sprite == Art.Gem ? ScreenMainMenu.Instance!.GemPos : ScreenMainMenu.Instance!.GoldPos;
        // Only the actual names are sorted, so the expected list depends on the gem's name sorting
        // before the coin's.
        Assert.Equal(
            [.. Enumerable.Repeat(Art.Gem.Name, fillsBank ? 10 : 5), .. Enumerable.Repeat(Kit.LandGold.Name, 5)],
            seen.Values.Select(sighting => sighting.Sprite!.Name).Order());

        // The last coins are still on their way when the flight ends, but the first ones land.
        Picture[] landed = [.. flights.SelectMany(flight => flight.Icons.Take(1)).Where(seen.ContainsKey)];
        Assert.Equal(fillsBank ? 3 : 2, landed.Length);
        Assert.All(landed, icon => Assert.InRange(Vector2.Distance(seen[icon].Last, Target(icon, seen[icon])), 0, Landing));
    }

    /// <summary>
    /// Waits one frame before the steps begin, so that they start inside a running frame and not
    /// between two.
    /// </summary>
    private static IEnumerator<Wait> InTheNextFrame(IEnumerator<Wait> steps)
    {
        yield return Wait.NextFrame;
        yield return Wait.For(steps);
    }

    /// <summary>Steps the game, and notes each icon that shows under a node: its picture, and where it was seen.</summary>
    private static Dictionary<Picture, Sighting> Watch(GameHarness game, Node root, float seconds, Func<bool>? until = null)
    {
        // Icons are noted before each step, so the state at the call counts as the first frame.
        // The loop ends when the time is up or the condition holds; without a condition the
        // comparison with true lets it run on.
        Dictionary<Picture, Sighting> seen = [];
        for (int frame = 0; frame < seconds / GameHarness.FrameStep && until?.Invoke() != true; frame++)
        {
            foreach (Picture icon in root.GetAll<IconFlight>().SelectMany(flight => flight.Icons)
                .Where(icon => icon.Node.IsVisible))
            {
                Vector2 place = icon.Node.WorldPosition;
                // Only the last place moves on. An icon seen at A, B and C ends with First A and
                // Last C, and keeps the sprite of its first sighting.
                seen[icon] = seen.TryGetValue(icon, out Sighting before)
                    ? before with { Last = place }
                    : new Sighting(icon.Sprite, place, place);
            }

            game.Step();
        }

        return seen;
    }

    private readonly record struct Sighting(Sprite? Sprite, Vector2 First, Vector2 Last);
}
