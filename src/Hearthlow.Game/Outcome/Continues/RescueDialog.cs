namespace PanneryGame.UI;

/// <summary>
/// Offers to carry a failing level on, for an item if the player owns one and else for gems. Once in an installation
/// it makes a present of some items and has the player use one.
/// </summary>
public abstract class RescueDialog : PausingDialog
{
    /// <summary>How many items the lesson gives.</summary>
    protected const int FreeItems = 3;

    private const float LessonDelay = 0.5f;
    private const int LessonDepth = 20;

    private readonly Label txtTut = Kit.Body(size: 27);
    private readonly Picture chef = ChefBeside(Art.Chef.Sad, -500);
    private Routine? lessonStart;

    /// <summary>The price in gems.</summary>
    public abstract int GemTarget { get; }

    public KitButton buttonBuy { get; private set; } = null!;

    /// <summary>The lesson's mask, words and pointer.</summary>
    public Shade Tut { get; } = new Shade("#1c0e0880").Having(new HitArea()).AtDepth(LessonDepth).Hide();

    /// <summary>The player's gems, with the way to more.</summary>
    public BalanceText BalanceGem { get; } = Kit.BalanceBar(BalanceType.GEM, ButtonGemBalance, 200);

    /// <summary>What the paid offer takes: an item, with the number owned, or its price in gems.</summary>
    protected IconLabel Cost { get; } = Kit.Price(null, size: 32);

    /// <summary>How many of the item the player owns.</summary>
    protected abstract int Stock { get; set; }

    protected abstract Sprite ItemIcon { get; }

    protected bool CanPay => Stock > 0 || Player.Gem >= GemTarget;

    public static void ButtonGemBalance() => Display.PopupShop(true);

    public override void OnDeactivate()
    {
        base.OnDeactivate();
        lessonStart?.Stop();
        ShowLesson(false);
    }

    /// <summary>Gives the free items and points at the buy button.</summary>
    /// <param name="doneKey">The preference that keeps it from happening again.</param>
    protected void StartLesson(string doneKey, string words)
    {
        Stock = FreeItems;
        Hub.SavePlayerData();
        Prefs.SetInt(doneKey, 1);
        txtTut.Text = words;
        lessonStart = Run(ShowLessonLater());
    }

    protected override void ShowBalances() =>
        Cost.Set(Stock > 0 ? ItemIcon : Art.Gem, Stock > 0 ? $"×{Stock}" : $"{GemTarget}");

    /// <summary>Takes one item, or else the gems. The caller has made sure that the player can pay.</summary>
    /// <returns>Whether an item paid.</returns>
    protected bool Pay()
    {
        bool byItem = Stock > 0;
        if (byItem)
        {
            Stock--;
        }
        else
        {
            Player.Gem -= GemTarget;
        }

        Hub.SavePlayerData();
        return byItem;
    }

    /// <param name="byLimit">The level's limit ended it, not a side mission.</param>
    protected void GiveUp(bool byLimit)
    {
        GameTime.Scale = 1;
        Level.FailLevel(byLimit);
        Close();
    }

    /// <summary>Puts the chef, the gems and the lesson around a panel, and the buy button on it.</summary>
    protected Node Stage(DialogFrame panel, KitButton buy)
    {
        const float PanelY = -22;
        float buyY = 84 - (panel.Node.Size.Y / 2);
        buttonBuy = buy.Sized(340, 86).At(0, buyY);
        return Kit.Group(
            chef,
            panel.At(0, PanelY).With(buttonBuy),
            BalanceGem.At(512, 190).With(
                Kit.Number(Localization.Text("text_extend_cv", 1), 19).FitIn(170, 26).At(0, 42)),
            Tut.With(
                Kit.Bubble(560, 150, tailX: -240).At(-190, 116).With(
                    Kit.Reward(ItemIcon, $"×{FreeItems}", 92).At(204, 12), txtTut.FitIn(390, 116).At(-56, 3)),
                Kit.Hand().At(120, PanelY + buyY).AtDepth(2)),
            NoClick);
    }

    private IEnumerator<Wait> ShowLessonLater()
    {
        yield return Wait.RealSeconds(LessonDelay);
        ShowLesson(true);
        Tut.Faded(0).FadeTo(1, 0.2f).InRealTime();
    }

    private void ShowLesson(bool shown)
    {
        int depth = shown ? LessonDepth + 1 : 0;
        Tut.Show(shown);
        buttonBuy.AtDepth(depth);
        chef.AtDepth(depth).Sprite = shown ? Art.Chef.Pointing : Art.Chef.Sad;
    }
}
