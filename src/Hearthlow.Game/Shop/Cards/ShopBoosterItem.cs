/*
 * Sells one kind of booster for gems. Setup binds a row to the card, compares the player's level
 * with the booster's unlock level and shows either the picture with the buy button or the lock
 * with its label. OnClickBuy takes the price from the balance, offers the boosters through a
 * reward claim and saves. The owned count is refreshed at the end of Setup and on OnBuyIAPCallback
 * while the card is enabled. A drag on the picture reaches OnBeginDrag and OnEndDrag through the
 * nested hit area.
 */
namespace PanneryGame.UI;

/// <summary>
/// A pack of one booster for gems. Short of gems, it sends the player to the gem tab. Holding and dragging its picture
/// shows what the booster does.
/// </summary>
public sealed class ShopBoosterItem : Component
{
    public const float Width = 246, Height = 214;

    private const float WindowY = 30;

    /// <summary>The level from which each booster, counted from 1, can be bought.</summary>
    private static readonly int[] UnlockLevels = [12, 15, 20, 25, 1, 1, 13, 15];

    private readonly Picture window = Kit.Picture(ShopArt.WindowOf(0)).Scaled(0.76f).At(0, WindowY);
    private readonly Label txtName = Kit.Heading(size: 24);
    private readonly Label txtValue = Kit.Title(size: 30);
    private readonly Label txtOwned = Kit.Number(size: 18);
    private readonly Label txtLock = Kit.Number(size: 19);
    private readonly Label txtDescription = Kit.Body(size: 20);
    private readonly IconLabel txtPrice = Kit.Price(Art.Gem, size: 26);

    public ManagerDataGame.ShopBoosterDataSave? Row { get; private set; }

    public Picture icon { get; } = Kit.Icon(null, 86).At(0, WindowY - 8);

    public KitButton BtnBuy { get; private set; } = null!;

    public KitButton BtnLock { get; private set; } = null!;

    public Picture lockIcon { get; } = Kit.Icon(Art.Icons.Lock, 64).At(0, WindowY - 8);

    /// <summary>The bubble with the booster's description.</summary>
    public Node cmt { get; } = new Node("Description").Hide();

    public Label Owned => txtOwned;

    public Label LockText => txtLock;

    /// <summary>The level from which a booster can be bought; 0 for an id that names no booster.</summary>
    public static int UnlockLevelOf(int id) => UnlockLevels.ElementAtOrDefault(id - 1);

    /// <summary>
    /// Needs Build to have run, because it shows and hides buttons that Build creates.
    /// </summary>
    public void Setup(ManagerDataGame.ShopBoosterDataSave row, SpriteAssetHolder sprites)
    {
        Row = row;
        (txtPrice.Text, txtValue.Text) = ($"{row.gem}", $"X{row.value}");
        // Ids count from 1 but the art and text columns from 0, so booster 3 uses index 2.
        window.Sprite = ShopArt.WindowOf(row.id - 1);
        txtName.Text = Localization.Text("name_shop_booter", row.id - 1);
        cmt.Hide();
        // Booster 3 has UnlockLevels[2], which is 20: at level 19 the card shows the lock, at 20
        // the buy button. An id outside 1 to 8 gives 0 and leaves the picture, buttons and lock
        // text as they were.
        if (UnlockLevelOf(row.id) is > 0 and var level)
        {
            icon.Sprite = sprites.BoosterOf(row.id);
            bool isOpen = MapProgress.Player.currentLevel >= level;
            icon.Show(isOpen);
            BtnBuy.Show(isOpen);
            lockIcon.Show(!isOpen);
            BtnLock.Show(!isOpen);
            // The number is left out for boosters that open at level 1, which are ids 5 and 6.
            txtLock.Text = Localization.Text("text_extends2", 1) + (level > 1 ? $" {level}" : "");
        }

        CallBuyBooster();
    }

    /// <summary>Shows how many of the booster the player has.</summary>
    public void CallBuyBooster()
    {
        if (Row is { } row)
        {
            txtOwned.Text = $"{Localization.Text("text_extends", 0)}: {MapProgress.Player.boosters.ElementAtOrDefault(row.id - 1)}";
        }
    }

    public void OnClickBuy()
    {
        if (Row is not { } row)
        {
            return;
        }

        ManagerDataGame hub = ManagerDataGame.Instance;
        // A balance equal to the price is enough. With less, the gem tab opens and the method ends
        // before anything is charged or offered.
        if (hub.PlayerData.gem < row.gem)
        {
            PopupShop.Instance?.CallTabGem();
            return;
        }

        if (GameScenes.IsMainMenu)
        {
            hub.SubGemWithEffect(row.gem);
        }
        else
        {
            hub.PlayerData.Gem -= row.gem;
        }

        // The id becomes a reward type by offset, so id 4 gives Booster1 + 3. This relies on the
        // booster members of REWARDTYPE having consecutive values in id order.
        if (row.id is >= 1 and <= 8)
        {
            PopupRewardClaim.Offer(0, 0, REWARDTYPE.Booster1 + (row.id - 1), row.value, isClose: true);
        }

        VantorManager.Instance.LogBehaviour(Config.EVENT_GEM, new Parameter("gem_out_booster", row.gem), false);
        VantorManager.Instance.LogBehaviour(Config.EVENT_BOOTER, new Parameter("inshop_bt" + row.id, row.value), false);
        VantorManager.Instance.LogEventPopup("popup_claim_reward", new Parameter("open", 1), false);
        // Saved after the deduction, so that the stored balance includes it.
        hub.SavePlayerData();
    }

    public void OnBeginDrag()
    {
        if (Row is { } row)
        {
            txtDescription.Text = Localization.Text(row.des, row.id - 1);
            cmt.Show();
        }
    }

    public void OnEndDrag() => cmt.Hide();

    /// <summary>
    /// OnDisable has to remove this same handler, or the shared event would go on calling a card
    /// that is disabled.
    /// </summary>
    protected override void OnEnable() => DelegateManager.OnBuyIAPCallback += CallBuyBooster;

    protected override void OnDisable() => DelegateManager.OnBuyIAPCallback -= CallBuyBooster;

    protected override void Build()
    {
        BtnBuy = Kit.GoldButton(txtPrice, OnClickBuy).Sized(150, 58);
        // Has no click handler. It sits in the same place as BtnBuy, and Setup shows one of the
        // two.
        BtnLock = Kit.Button(Hue.Grey, txtLock.WrapIn(196, 48), null).Sized(220, 58);
        BtnLock.GreysOut = false;
        this.Sized(Width, Height).With(
            Kit.Card(Width, Height),
            window,
            new Node("Holder").Sized(220, 140).At(0, WindowY).Having(new DescriptionHold(this)),
            txtName.FitIn(200, 28).At(0, WindowY + 52),
            icon,
            lockIcon,
            txtValue.At(76, WindowY - 52),
            Kit.DarkPill(txtOwned, 128, 28).At(-44, WindowY - 54),
            BtnBuy.At(0, -72),
            BtnLock.At(0, -72),
            cmt.At(0, WindowY + 4).AtDepth(5).With(
                Kit.Bubble(234, 132),
                txtDescription.WrapIn(208, 104).At(0, 8)));
    }

    /// <summary>Takes a drag that starts on the picture, so that the description shows for as long as it lasts.</summary>
    private sealed class DescriptionHold(ShopBoosterItem card) : HitArea, IDragHandler
    {
        public bool OnDragBegin(Vector2 point)
        {
            card.OnBeginDrag();
            return true;
        }

        public void OnDrag(Vector2 point, Vector2 delta) { }

        public void OnDragEnd(Vector2 point) => card.OnEndDrag();
    }
}
