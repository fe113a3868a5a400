/*
 * Tests the shared widgets one at a time: buttons, badges, counters, balance bars and moving
 * figures. The constructor gives the tests a harness with an empty scene; a test adds its widget
 * there, drives it by taps, callbacks or time, and reads the resulting scale, text or visibility.
 * Several widgets listen to static callbacks or set static flags, so their tests also check what
 * happens when they are hidden or their scene is left.
 */
using System.Reflection;

namespace Hearthlow.Game.Tests.Frame;

public sealed class WidgetTests
{
    private readonly GameHarness game = new();

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no widget or harness is
    /// carried from one case to the next.
    /// </summary>
    public WidgetTests() => EnterEmptyScene();

    [Fact]
    public void Every_shared_picture_exists()
    {
        // The hues are read first, because each then serves as the owner from which its own
        // sprites are read.
        var hues = Values<Hue>(typeof(Hue), null);
        var holder = ManagerDataGame.Instance.assetHolder;
        List<Sprite> sprites =
        [
            .. typeof(Art).GetNestedTypes().Append(typeof(Art)).SelectMany(type => Values<Sprite>(type, null)),
            .. hues.SelectMany(hue => Values<Sprite>(typeof(Hue), hue)),
            .. Values<Sprite>(typeof(SpriteAssetHolder), holder),
            .. holder.ShopGems,
        ];

        // Guards against a reflection that finds nothing: an empty list would pass the next check.
        Assert.Contains(holder.LevelCurrentNoelBig, sprites);
        Assert.Empty(sprites.FindAll(sprite => !sprite.Exists));
    }

    [Fact]
    public void A_button_dips_and_clicks_once_and_a_disabled_one_does_nothing()
    {
        var taps = 0;
        // Built at scale 0 and set to 1 afterwards: the button must dip from, and return to, the
        // scale it has when pressed.
        var button = Scenes.Add(Kit.GreenButton("Go", () => taps++).Scaled(0));
        button.Scaled(1);

        game.World.Input.Press(Vector2.Zero);
        game.Advance(0.2f);
        Assert.Equal(0.95f, button.Node.Scale.X, 0.001f);
        game.World.Input.Release(Vector2.Zero);
        game.Advance(0.2f);
        Assert.Equal(Vector2.One, button.Node.Scale);

        button.Interactable = false;
        game.TapAt(Vector2.Zero);
        Assert.Equal(1, taps);
        // One sound for two taps: the disabled button neither calls back nor clicks.
        Assert.Equal(["btn-click"], game.SoundsPlayed);
        Assert.True(button.Node.Greyed);
    }

    [Fact]
    public void Long_words_stay_on_their_button()
    {
        var button = Scenes.Add(Kit.VideoButton(Kit.ButtonText("Jetzt ein Video ansehen"), null));
        game.Step();

        Assert.InRange(button.Label!.Node.WorldBox.Right, 0, button.Node.WorldBox.Right);
    }

    [Fact]
    public void A_pulse_resumes_after_the_pointer_has_left()
    {
        var button = Scenes.Add(Kit.GreenButton("Go", null).Having(new ButtonPulse()));
        game.TapAt(Vector2.Zero);
        // After the tap the pointer would still rest on the button; moving it off is what lets the
        // pulse go on.
        game.World.Input.Move(new Vector2(500, 0));

        game.Advance(0.6f);

        Assert.InRange(button.Node.Scale.X, 1.04f, 1.05f);
    }

    [Fact]
    public void An_attention_bounce_holds_taps_back_until_it_has_settled()
    {
        var button = Scenes.Add(Kit.GreenButton("Go", null).Having(new ButtonScaleSmooth(timeDelay: 0.5f)));

        // Counted from the moment the button is added: at 1.4 s it still refuses taps, at 1.6 s it
        // takes them. Less the delay of 0.5 s, the bounce settles between 0.9 and 1.1 s.
        game.Advance(1.4f);
        Assert.False(game.CanTap(button));
        game.Advance(0.2f);
        Assert.True(game.CanTap(button));
    }

    [Fact]
    public void The_double_click_guard_ends_with_the_shake_or_with_the_scene()
    {
        var sprite = new ButtonScaleSprite();
        Scenes.Add(new HitArea().Sized(100, 100).Having(sprite));
        game.Tap(sprite);
        Assert.True(ManagerDataGame.IsClickDouble);
        // Called while the shake is running, so the callback must be dropped, not kept for later.
        sprite.ButtonScaleWait(() => Assert.Fail("A busy button must not call back."));
        game.Advance(1);
        Assert.False(ManagerDataGame.IsClickDouble);

        game.Tap(sprite);
        // The scene goes in the middle of a shake. The flag is static, so left set it would
        // outlive the button that set it.
        EnterEmptyScene();

        Assert.False(ManagerDataGame.IsClickDouble);
    }

    [Fact]
    public void A_badge_is_lit_while_any_of_its_own_kinds_is_on()
    {
        var kinds = new NotificationIcon(NotificationIcon.NotifyType.SPIN, NotificationIcon.NotifyType.FBGIFT);
        var badge = Scenes.Add(Kit.RedDot().Having(kinds));

        // Sales are not among this badge's kinds. The gift lights it, the spin going off leaves it
        // lit because the gift is still on, and the gift going off puts it out.
        DelegateManager.OnSaleNotifyCallback?.Invoke(true);
        Assert.False(badge.Enabled);
        DelegateManager.OnFbGiftNotifyCallback?.Invoke(true);
        DelegateManager.OnSpinNotifyCallback?.Invoke(false);
        Assert.True(badge.Enabled);
        DelegateManager.OnFbGiftNotifyCallback?.Invoke(false);
        Assert.False(badge.Enabled);
    }

    [Theory]
    [InlineData(100, 500, 1f)]
    [InlineData(500, 100, 0.135f)]
    [InlineData(0, 100000, 0.135f)]
    public void A_count_never_passes_its_target_and_ends_on_it(int from, int to, float duration)
    {
        var counter = new TextValueCountTo();
        var label = Scenes.Add(Kit.Number($"{from}").Having(counter));
        // The count has to run although game time stands still.
        GameTime.Scale = 0;
        var shown = new HashSet<int>();

        counter.newValueTo(to, duration, delay: 0);
        for (var time = 0f; time < duration + 0.05f; time += GameHarness.FrameStep)
        {
            game.Step();
            shown.Add(int.Parse(label.Text));
        }

        Assert.Equal($"{to}", label.Text);
        // The text may change about every 0.025 s: at most 42 values in 1 s, and 7 in 0.135 s (5.4
        // + 2). At least 4 prove that it counts and does not jump.
        Assert.InRange(shown.Count, 4, duration / 0.025f + 2);
        Assert.All(shown, value => Assert.InRange(value, Math.Min(from, to), Math.Max(from, to)));
    }

    [Fact]
    public void A_sliding_menu_opens_to_its_places_and_shuts_again()
    {
        var (plate, button) = (Kit.Pill(300), Kit.Group().At(ButtonToggle.ShutX, 0));
        var menu = Scenes.Add(new ButtonToggle(Kit.Icon(null), plate, (button, -60)).With(plate, button));

        menu.Toggle();
        game.Advance(0.3f);
        // The button slides from ShutX to the -60 it was given; shutting takes it back to 102 and
        // disables the plate.
        Assert.Equal((-60, true), (button.X, plate.Enabled));
        menu.Toggle();
        game.Advance(0.3f);
        Assert.Equal((102, false), (button.X, plate.Enabled));
    }

    [Fact]
    public void A_walker_changes_depth_on_its_way_and_starts_over()
    {
        var figure = new Figure(new Clip("idle", 1), new Clip("walk", 1));
        Scenes.Add(new CarMoving(figure)
        {
            listPos = [new Vector2(400, 0)],
            timeWaitIdle = 1,
            timeWalk = 4,
            timeLayerUI = 1,
            timeWaitWalk = 3,
            LayerWalk = 5,
        }.With(figure));

        // One second of waiting leaves 2 s of a 4 s walk over 400, hence 200. The walk ends at 5
        // s, so at 5.5 s the figure idles at its start, at depth 0 again.
        game.Advance(3);
        Assert.Equal(("walk", 5), (figure.Current, figure.Node.Depth));
        Assert.Equal(200, figure.Node.X, 5f);
        game.Advance(2.5f);
        Assert.Equal(("idle", 0, 0), (figure.Current, figure.Node.Depth, figure.Node.X));
    }

    [Fact]
    public void Balances_follow_the_player_only_while_they_are_shown()
    {
        var gems = Scenes.Add(Kit.BalanceBar(BalanceType.GEM));
        game.Player.Gem = 42;
        Assert.Equal("42", gems.Label.Text);

        gems.Hide();
        game.Player.Gem = 7;
        // A hidden bar keeps its old text; Show has to fetch the current balance itself, as no
        // change is announced then.
        Assert.Equal("42", gems.Label.Text);
        Assert.Equal("7", gems.Show().Label.Text);
    }

    [Theory]
    [InlineData(4, 5, "04:05")]
    [InlineData(14, 0, "14:00")]
    [InlineData(-1, -1, "00:00")]
    public void The_energy_countdown_has_two_digits_each(int minutes, int seconds, string text)
    {
        var countdown = Scenes.Add(Kit.BalanceBar(BalanceType.ENERGY_TIME));

        // Negative times are shown as zero and not with a minus sign.
        DelegateManager.OnChangeEnergyTimeCallback?.Invoke(minutes, seconds);

        Assert.Equal(text, countdown.Label.Text);
    }

    [Fact]
    public void Pending_gold_is_paid_in_once_despite_a_second_display_and_a_quit()
    {
        var gold = 0;
        var menu = GameHarness.InMenu(prepare: () => gold = ManagerDataGame.Instance.CoinLand());
        // Leaves the 123 pending, for the gold bars to pay in bit by bit.
        ManagerDataGame.Instance.AddCoin(123, false);
        Scenes.Add(Kit.Group(Kit.BalanceBar(BalanceType.GOLD), Kit.BalanceBar(BalanceType.GOLD)));

        menu.Advance(0.1f);
        // Some but not all of it has been paid when the run is cut off. The restart must add the
        // rest, so the total rises by exactly 123 with nothing left pending, although two bars
        // were counting.
        Assert.InRange(menu.Player.coin, gold + 1, gold + 122);
        menu.Restart();

        Assert.Equal((gold + 123, 0), (menu.Player.coin, menu.Player.temCoin));
    }

    /// <summary>
    /// Without an owner the static members of the type are read, otherwise those of the instance.
    /// OfType drops fields that are null or of another type; properties are filtered by their
    /// declared type first, so unrelated getters are not run.
    /// </summary>
    private static List<T> Values<T>(Type type, object? owner)
    {
        var flags = BindingFlags.Public | (owner is null ? BindingFlags.Static : BindingFlags.Instance);
        var properties = type.GetProperties(flags).Where(property => property.PropertyType == typeof(T));
        return
        [
            .. type.GetFields(flags).Select(field => field.GetValue(owner)).OfType<T>(),
            .. properties.Select(property => (T)property.GetValue(owner)!),
        ];
    }

    /// <summary>
    /// A frame is run after the load, before a test goes on in the new scene.
    /// </summary>
    private void EnterEmptyScene()
    {
        Scenes.Load(new SceneDefinition("Empty", _ => { }));
        game.Step();
    }
}
