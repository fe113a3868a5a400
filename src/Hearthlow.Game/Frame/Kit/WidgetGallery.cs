/*
 * Lays out a test screen in three columns inside one dialog: controls, texts and pictures. The
 * label, bar, dial and confetti are fields because taps change them after the columns are built.
 * The enabled buttons and the balance bar's plus all lead to OnTap, which counts the tap, throws
 * confetti and lets ShowTaps rewrite the readouts.
 */
namespace PanneryGame;

/// <summary>Every widget and every writing system on one screen, to check drawing, fonts and input.</summary>
public sealed class WidgetGallery : Component
{
    public const string SceneName = "Widgets";

    private readonly Label tapCount = Kit.Heading(size: 24);
    private readonly ProgressBar bar = Kit.Progress(250);
    private readonly Picture dial = Kit.Picture(Art.Effects.DialFill).Filled(FillMode.Clockwise, 0.7f);
    private readonly ParticleEmitter confetti = Kit.Confetti();
    private int taps;

    public static SceneDefinition Scene => new(SceneName, root => root.With(new WidgetGallery()), "ui");

    protected override void Build()
    {
        // Kit.Confetti sets this to true, so it must be cleared before the emitter joins the tree,
        // or opening the screen would set off a burst without a tap.
        confetti.PlaysOnEnable = false;
        this.With(
            Kit.Picture("title/wallpaper#wallpaper"),
            Kit.Dialog(Text(0), null, 1240, 660).At(0, -20).With(
                Controls().At(-400, -14), Texts().At(-20, -14), Pictures().At(380, -14)),
            confetti.At(-400, 160));
        ShowTaps();
    }

    private static string Text(int column) => Localization.Text("showcase", column);

    private static Column Texts()
    {
        // The list is needed because the typer and the card must share the same pictures; a lazy
        // query would make new ones each time it is read.
        var boosters = Art.Boosters.All.Select(booster => Kit.Icon(booster, 56).At(-140, 0).Hide()).ToList();
        var tip = Kit.Body(size: 19).Aligned(TextAlign.Left).FitIn(270, 58).At(32, 2);
        return Kit.Column(
            12,
            Kit.Title("Hearthlow", 48),
            Kit.Body(Text(4), 24).FitIn(340, 96),
            Kit.Well(360, 240).With(Kit.Column(
                4,
                Kit.Heading("Chào mừng đầu bếp", 28),
                Kit.Heading("Добро пожаловать", 28),
                Kit.Heading("ようこそ、料理長", 28),
                Kit.Heading("환영합니다, 셰프", 28),
                Kit.Heading("ยินดีต้อนรับเชฟ", 28))),
            Kit.Card(360, 84).Having(new TextTyper(tip, boosters) { letterPause = 0 }).With(boosters).With(tip));
    }

    private Column Controls()
    {
        var group = new ToggleGroup();
        Sprite[] signs = [Art.Gem, Art.Gold, Art.Key];
        var tabs = signs.Select(sign => Kit.Tab(Kit.Icon(sign, 40), group, null, 100)).ToList();
        // Set before the tab is built, since KitToggle picks its first face from IsOn.
        tabs[0].IsOn = true;
        var gear = Kit.IconButton(Art.Glyphs.Gear, OnTap, size: 60).With(Kit.RedDot().At(26, 26));
        var unusable = Kit.GoldButton(Kit.Price(Art.Gem, "25"), null).Sized(150, 68);
        unusable.Interactable = false;
        return Kit.Column(
            14,
            Kit.GreenButton(Text(1), OnTap),
            tapCount,
            Kit.Row(10, Kit.GoldButton(Kit.Price(Kit.LandGold, "900"), OnTap).Sized(160, 68), unusable),
            Kit.Row(6, tabs),
            Kit.Row(14, Kit.Switch(), Kit.TickBox(), gear),
            Kit.Field(300, Text(3)),
            Kit.BalanceBar(BalanceType.GEM, OnTap, 220));
    }

    private Column Pictures()
    {
        var list = Kit.ScrollList(370, 130, axis: Axis.Horizontal);
        list.Content.With(Art.Icons.GemPiles.Select((pile, index) =>
            Kit.Card(104, 116, index % 2 == 0 ? Hue.Purple : null)
                .With(Kit.Reward(pile, $"{(index + 1) * 50}", 76).At(0, 12))));
        // The chef stands on her lower edge at -90 and reaches up to 80, while the porthole spans
        // -52 to 52, so the mask trims her at both ends.
        var porthole = new Node { Mask = Art.Effects.Dot }.Sized(104, 104).With(
            new Shade("#3fb4ff").Sized(104, 104), Kit.Chef(Art.Chef.Happy, 170).At(0, -90));
        return Kit.Column(
            14,
            new Grid(4, new Vector2(72), 10).With(Art.Boosters.All.Select(booster => Kit.Icon(booster, 72))),
            Kit.Row(
                16,
                Kit.Icon(Art.Effects.Dial, 104).With(dial.FitIn(104, 104)),
                porthole,
                Kit.Group(Kit.Icon(Art.Icons.GiftRed, 100), Kit.Sparkles(90, 90)).Sized(104, 104).Faded(0.5f)),
            bar,
            list);
    }

    private void OnTap()
    {
        taps++;
        confetti.Play();
        ShowTaps();
    }

    private void ShowTaps()
    {
        const int steps = 10;
        // Runs from 1 to 10 and round again, so the bar is never empty: no taps give 7, the third
        // tap fills it, and the fourth drops it to 1.
        var filled = (taps + 6) % steps + 1;
        tapCount.Text = string.Format(Text(2), taps);
        bar.Set(filled, steps);
        dial.FillAmount = bar.Value;
    }
}
