/*
 * Pays the reward of a Christmas checkpoint once. The player's next Christmas level picks a row of
 * the reward table, and OnCompleted hands that row to Setup, which fills the seven cells and keeps
 * the amounts in properties. ButtonClaim pays from those properties, not from the table, so Setup
 * has to run first. It then marks the row in the player's claimed array, saves, starts the reward
 * effect, shrinks the dialog to nothing and closes it after a delay.
 */
namespace PanneryGame.UI;

/// <summary>
/// The reward for every fifth Christmas level won: the map opens it when the next level is 6, 11, 16, 21, 26 or 31
/// and that checkpoint's reward has not been taken.
/// </summary>
[Dialog(PopupManager.labels.PopupRewardLevelNoel, DialogLayer.Reward)]
public sealed class PopupRewardLevelNoel : PopupDefinition
{
    /// <summary>
    /// Keep this equal to the number of rows in ListReward: ButtonClaim refuses any row from this
    /// number on, even if the table could show it.
    /// </summary>
    public const int Checkpoints = 6;

    private const float CloseDelay = 2;

    private readonly Label txtClaim = Kit.ButtonText(size: 34), txtTitle = Kit.Title(size: 38);

    /// <summary>Null until the dialog has been opened in this visit to the menu.</summary>
    public static PopupRewardLevelNoel? Instance
    {
        // A dialog that is no longer alive reads as null, so callers do not reach a dead one.
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    /// <summary>The rewards of reaching levels 6, 11, 16, 21, 26 and 31.</summary>
    public static IReadOnlyList<ItemLevelReward> ListReward { get; } =
    [
        new(Gem: 10, Gold: 300, Bst1: 0, Bst2: 0, Bst3: 0, Bst4: 0, Energy: 0),
        new(Gem: 0, Gold: 0, Bst1: 2, Bst2: 0, Bst3: 0, Bst4: 0, Energy: 30),
        new(Gem: 20, Gold: 0, Bst1: 0, Bst2: 0, Bst3: 2, Bst4: 0, Energy: 0),
        new(Gem: 0, Gold: 800, Bst1: 0, Bst2: 2, Bst3: 0, Bst4: 0, Energy: 0),
        new(Gem: 30, Gold: 0, Bst1: 0, Bst2: 0, Bst3: 0, Bst4: 0, Energy: 60),
        new(Gem: 50, Gold: 1500, Bst1: 0, Bst2: 0, Bst3: 0, Bst4: 3, Energy: 0),
    ];

    public (Node Item, Label Text) itemGem { get; } = Item(Art.Gem);

    public (Node Item, Label Text) itemGold { get; } = Item(Art.Gold);

    public (Node Item, Label Text) itemBst1 { get; } = Item(Art.Boosters.NoBurn);

    public (Node Item, Label Text) itemBst2 { get; } = Item(Art.Boosters.DoubleGold);

    public (Node Item, Label Text) itemBst3 { get; } = Item(Art.Boosters.InstantCook);

    public (Node Item, Label Text) itemBst4 { get; } = Item(Art.Boosters.AutoServe);

    public (Node Item, Label Text) itemEnergy { get; } = Item(Art.Icons.EnergyInfinite);

    /// <summary>
    /// This and the amounts below are written by Setup and are what ButtonClaim pays.
    /// </summary>
    public int gem { get; private set; }

    public int gold { get; private set; }

    public int bst1 { get; private set; }

    public int bst2 { get; private set; }

    public int bst3 { get; private set; }

    public int bst4 { get; private set; }

    /// <summary>Minutes of infinite energy.</summary>
    public int energy { get; private set; }

    /// <summary>The kinds of booster that the last claim paid.</summary>
    public int countBst { get; private set; }

    public Node decorNoel { get; } = new("Holly");

    public KitButton BtnClaim { get; private set; } = null!;

    /// <summary>The checkpoint whose reward is shown, counted from 0.</summary>
    private static int Row => RowOf(ManagerDataGame.Instance.PlayerData.curLevelNoel);

    /// <summary>The checkpoint (from 0) whose reward a next Christmas level of 6, 11 ... 31 has earned.</summary>
    public static int RowOf(int nextLevel) => ((nextLevel - 1) / ManagerDataGame.NoelCheckpointLevels) - 1;

    public override void OnActive()
    {
        base.OnActive();
        txtTitle.Text = Localization.Text("popup_reward", 0);
        txtClaim.Text = Localization.Text("popup_reward", 1);
    }

    public override void OnCompleted()
    {
        base.OnCompleted();
        decorNoel.Show(Prefs.GetInt(Config.DECORNOEL) == 1);
        // A row below 0 or past the table gives null, so Setup is skipped and the cells and
        // amounts stay as they were.
        if (ListReward.ElementAtOrDefault(Row) is { } reward)
        {
            Setup(reward.Gem, reward.Gold, reward.Bst1, reward.Bst2, reward.Bst3, reward.Bst4, reward.Energy, () => { });
        }
    }

    /// <summary>
    /// Each Show call fills a cell and returns the amount to keep, so the cells and the payment
    /// agree. The third checkpoint shows 20 gems and 2 of booster 3 and hides the other five cells.
    /// The callback runs last, once the amounts are stored.
    /// </summary>
    public void Setup(int gem, int gold, int bst1, int bst2, int bst3, int bst4, int energy, Action callBack)
    {
        this.gem = Show(itemGem, gem);
        this.bst1 = Show(itemBst1, bst1);
        this.bst2 = Show(itemBst2, bst2);
        this.bst3 = Show(itemBst3, bst3);
        this.bst4 = Show(itemBst4, bst4);
        this.energy = Show(itemEnergy, energy, Units.Unit.MinutesWord);
        this.gold = Show(itemGold, gold);
        callBack();
    }

    public void ButtonClaim()
    {
        var hub = ManagerDataGame.Instance;
        var player = hub.PlayerData;
        int row = Row;
        // A claimed array too short to hold the row reads as 0, which counts as not taken.
        if (row is < 0 or >= Checkpoints || player.rewardLevelClaimedNoel.ElementAtOrDefault(row) == 1)
        {
            return;
        }

        countBst = 0;
        if (gem > 0)
        {
            player.Gem = Tally.Sum(player.Gem, gem);
            hub.SavePlayerData();
        }

        // The index counts from 0, so bst1 goes to boosters[0] and bst4 to boosters[3]. countBst
        // rises by one for each kind, not for each piece: 2 of booster 3 count as 1.
        foreach ((int index, int amount) in new[] { bst1, bst2, bst3, bst4 }.Index().Where(pair => pair.Item > 0))
        {
            countBst++;
            Tally.Add(ref player.boosters[index], amount);
            hub.SavePlayerData();
            DelegateManager.DlgBuyIAPSuccess();
        }

        // Energy is kept in minutes and multiplied by 60 here, so 30 becomes 1800.
        TimeEnergyVoCuc.Instances.Grant(energy * 60.0);
        hub.AddCoin(gold, state: true);
        // Appending six zeros keeps the earlier marks at their indexes and makes room for any
        // valid row: a length of 2 becomes 8.
        if (player.rewardLevelClaimedNoel.Length < Checkpoints)
        {
            player.rewardLevelClaimedNoel = [.. player.rewardLevelClaimedNoel, .. new int[Checkpoints]];
        }

        // With this mark set, another tap during the closing delay returns at the check above
        // instead of paying again.
        player.rewardLevelClaimedNoel[row] = 1;
        hub.SavePlayerData();
        EffectGGE.Instance?.Run(EffectGGE.Instance.SlideRewardAll(gem, gold, energy, countBst));
        this.Scaled(0);
        AudioManager.Instance.Sfx_Get_Gift.Play();
        After(CloseDelay, Delay);
    }

    public void Delay() => PopupManager.Instance.ClosePopup();

    protected override void OnCreate() => Instance = this;

    protected override INodeHolder BuildView()
    {
        BtnClaim = Kit.GreenButton(txtClaim, ButtonClaim).Sized(270, 86);
        // The frame gets no close action; in this class, closing follows from a claim.
        return Kit.Dialog(txtTitle, null, 760, 560, DialogTheme.Christmas).At(0, -10).With(
            Kit.Rays(360, "#fff3b0").At(0, 140),
            Kit.Icon(Art.Icons.GiftGreen, 150).At(0, 140),
            Kit.Heading(Localization.Text("season", 13), 28).FitIn(640, 40).At(0, 36),
            Kit.Row(14, itemGem.Item, itemGold.Item, itemBst1.Item, itemBst2.Item, itemBst3.Item, itemBst4.Item,
                itemEnergy.Item).At(0, -64),
            BtnClaim.At(0, -200),
            decorNoel.With(Kit.Picture(Art.Panels.ChristmasGarland).At(0, 206)));
    }

    /// <summary>
    /// Static because the property initializers above call it, and those cannot use instance
    /// methods. The node is returned for hiding the cell, the label for writing its amount.
    /// </summary>
    private static (Node Item, Label Text) Item(Sprite icon)
    {
        Label text = Kit.Number(size: 28);
        Node item = Kit.Card(124, 132).With(text.FitIn(110, 34).At(0, -40), Kit.Icon(icon, 70).At(0, 14)).Node;
        return (item, text);
    }

    /// <returns>The amount, or 0 where there is none.</returns>
    private static int Show((Node Item, Label Text) item, int amount, Units.Unit? unit = null)
    {
        item.Item.Show(amount > 0);
        item.Text.Text = unit is { } shown ? Units.Of(shown, amount) : $"{amount}";
        // A negative amount is kept as 0, so a claim cannot take anything away.
        return Math.Max(0, amount);
    }
}

/// <summary>What one Christmas checkpoint pays; energy is in minutes of infinite energy.</summary>
public sealed record ItemLevelReward(int Gem, int Gold, int Bst1, int Bst2, int Bst3, int Bst4, int Energy);
