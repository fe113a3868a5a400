using static PanneryGame.MapProgress;

namespace PanneryGame.UI;

// One spin: the draw, the reels and the prize.
public sealed partial class ScreenSpin
{
    /// <summary>A first roll (0 to 99) up to this one draws one symbol for all three reels.</summary>
    private const int percent3Item = 30;

    private const int ConsolationGold = 50;
    private const int BoosterKinds = 4;
    private const int LessonPrizeEntry = 5, LessonPrizeTickets = 16;
    private const float FullSpeed = 2;
    private const float StopInterval = 0.5f, LastStopTime = 1, RestTime = 3;

    private readonly OwedSpinPrizes owed = new(OwedSpinPrizes.Debtor.Machine);
    private bool isRoundUnderWay;

    /// <summary>The symbols of the reels.</summary>
    public enum TYPE_ITEM_SPIN
    {
        GOLD,
        BAG_GOLD,
        GEM,
        BAG_GEM,
        BOOTERS,
        PIGGY,
        TICKET,
    }

    /// <summary>The symbols' bands, ascending. The first lesson ends on the sixth, which must be a big prize.</summary>
    public ItemSpin[] ItemSpinList { get; set; } =
    [
        new(TYPE_ITEM_SPIN.GOLD, percent: 30, amount: 150),
        new(TYPE_ITEM_SPIN.BAG_GOLD, percent: 46, amount: 400),
        new(TYPE_ITEM_SPIN.GEM, percent: 66, amount: 2),
        new(TYPE_ITEM_SPIN.BAG_GEM, percent: 76, amount: 5),
        new(TYPE_ITEM_SPIN.BOOTERS, percent: 86, amount: 1),
        new(TYPE_ITEM_SPIN.PIGGY, percent: 90, amount: 15),
        new(TYPE_ITEM_SPIN.TICKET, percent: 100, amount: 5),
    ];

    /// <summary>The symbol of a triple, or null.</summary>
    public static ItemSpin? SpinResult(ItemSpin item1, ItemSpin item2, ItemSpin item3) =>
        item1.type == item2.type && item2.type == item3.type ? item1 : null;

    /// <summary>The entry whose band holds a roll of 0 to 99. Only the first band leaves out its own bound.</summary>
    public ItemSpin CheckRandomSpin(int value) => value < ItemSpinList[0].percent
        ? ItemSpinList[0]
        : ItemSpinList.Skip(1).FirstOrDefault(entry => value <= entry.percent, ItemSpinList[^1]);

    private static int Roll() => Rng.Range(0, 100);

    private static SpinPrize PrizeOf(ItemSpin? triple, int bet) => triple?.type switch
    {
        null => new() { Gold = ConsolationGold * bet },
        TYPE_ITEM_SPIN.GOLD or TYPE_ITEM_SPIN.BAG_GOLD => new() { Gold = triple.amount * bet },
        TYPE_ITEM_SPIN.BOOTERS => new() { BoosterNumber = Rng.Range(1, BoosterKinds + 1), Boosters = bet },
        TYPE_ITEM_SPIN.TICKET => new() { Tickets = triple.amount * bet },
        _ => new() { Gems = triple.amount * bet },
    };

    private void OnSpin()
    {
        AudioManager.Instance.Sfx_SpinButton.Play();
        if (!IsSpinRun)
        {
            return;
        }

        if (SpinsLeft <= 0)
        {
            OnClickSale();
            SpinLog.Event("spin_out_of");
            IsSpinRun = false;
            EndAutoSpin();
            return;
        }

        int wanted = (int)countBet, bet = Math.Min(wanted, SpinsLeft);
        CheckValueBet(bet);
        LowerButton();
        lever.Pull();
        AudioManager.Instance.Sfx_SpinRun.Play();

        // The draw comes before the payment, since the first lesson goes by the tickets held until then.
        Run(ShowSpin(bet));
        PayBet(bet, wanted);
        InitUI();
        NoClick.Show();
    }

    private ItemSpin[] Draw()
    {
        bool isSureTriple = Roll() <= percent3Item && !IsFirstLesson;
        ItemSpin? forAll = IsFirstLesson && Player.spin <= LessonPrizeTickets
            ? ItemSpinList[LessonPrizeEntry]
            : isSureTriple ? CheckRandomSpin(Roll()) : null;
        return [.. Reels.Select(_ => forAll ?? CheckRandomSpin(Roll()))];
    }

    private IEnumerator<Wait> ShowSpin(int bet)
    {
        ItemSpin[] drawn = Draw();
        ItemSpin? triple = SpinResult(drawn[0], drawn[1], drawn[2]);
        SpinPrize prize = PrizeOf(triple, bet);
        owed.Hold(prize);
        isRoundUnderWay = true;

        yield return Wait.For(TurnReels(drawn));
        SpinLog.Prize(triple?.type, prize, bet);
        Celebrate(triple is not null);
        Run(triple is { IsBig: true } ? EffectRewardBig(triple, prize) : FlyPrize(prize));
        yield return Wait.Seconds(RestTime);

        Celebrate(false);
        isRoundUnderWay = false;
        IsSpinRun = IsPress;
        if (IsPress)
        {
            OnSpin();
        }

        yield return Wait.Seconds(0.5f);
        NoClick.Hide();
    }

    private IEnumerator<Wait> TurnReels(ItemSpin[] drawn)
    {
        AudioManager audio = AudioManager.Instance;
        AudioManager.CustomAudio[] stopSounds = [audio.Sfx_SpinDone1, audio.Sfx_SpinDone2, audio.Sfx_SpinDone3];
        lights.Pace = ChaserLights.Mood.Racing;
        foreach ((Reel reel, ItemSpin symbol) in Reels.Zip(drawn))
        {
            reel.Turn(FullSpeed);
            reel.CheckItemSpin(symbol.type);
        }

        yield return Wait.Seconds(StopInterval);
        foreach ((Reel reel, AudioManager.CustomAudio sound) in Reels.Zip(stopSounds))
        {
            reel.scrollSpeed--;
            yield return Wait.Seconds(StopInterval);
            reel.Stop(reel == Reels[^1] ? LastStopTime : StopInterval);
            sound.Play();
        }

        DelegateManager.DlgRunSpin();
        yield return Wait.Seconds(LastStopTime);
    }

    private IEnumerator<Wait> FlyPrize(SpinPrize prize)
    {
        SetTextEffect(prize.Gold + prize.Gems);
        owed.Release(prize);
        return EffectReward.SlideRewardSpin(prize.Gems, prize.Gold, 0, 0);
    }

    private void SetTextEffect(int value)
    {
        txtEffect.Text = $"+{value}";
        txtEffect.Faded(1).Scaled(0).ScaleTo(1, 0.5f).Eased(Ease.OutBack);
        txtEffect.FadeTo(0, 0.5f).Delayed(1.5f);
        AudioManager.Instance.Sfx_RewardSpin.Play();
    }

    private IEnumerator<Wait> EffectRewardBig(ItemSpin item, SpinPrize prize)
    {
        Sprite picture = prize.Boosters > 0 ? Art.Boosters.All[prize.BoosterNumber - 1] : item.Icon;
        int amount = prize.Gold + prize.Gems + prize.Tickets + prize.Boosters;
        yield return Wait.For(iconRewardBig.Present(picture, amount, inGems: item.type == TYPE_ITEM_SPIN.PIGGY));
        NoClick.Hide();
        tutorial?.ShowTutRewardSpin();
        Prefs.SetInt(SPIN_FIRST_GAME, 1);
        btnBack.Show();
        owed.Pay(prize);
    }

    /// <summary>A symbol's band and prize.</summary>
    /// <param name="percent">The upper bound of its band, from 0 to 100.</param>
    /// <param name="amount">What a triple pays for each ticket of the bet.</param>
    public sealed record ItemSpin(TYPE_ITEM_SPIN type, float percent, int amount)
    {
        public Sprite Icon => SlotArt.Symbol(type);

        /// <summary>Its triple is shown on the big panel, not flown to a counter.</summary>
        public bool IsBig => type is not (TYPE_ITEM_SPIN.GOLD or TYPE_ITEM_SPIN.GEM);
    }
}
