/*
 * Shows one card per upgrade model and hands the cards back to a pool on leaving. Build makes the
 * fixed parts and buttons, InitItem reads the models and fills the grid, and BtnBackClick empties
 * the grid before the screen hides. InitItem only adds cards, so the grid has to be empty when it
 * runs. Each card gets just its model and looks up the player's level itself.
 */
namespace PanneryGame.Prototypes;

/// <summary>The first upgrade screen: a card for each upgrade model with its icon and next price.</summary>
public sealed class UIUpgrade : BaseScreen
{
    private readonly Label txtEmpty = Kit.Body(size: 28).Hide();

    public Grid Content { get; } = new(5, new Vector2(184, 230), 18) { CentersLastRow = true };

    public UpgradeRetaurant? upgradeData { get; private set; }

    public KitButton BackButton { get; private set; } = null!;

    public KitButton ShopButton { get; private set; } = null!;

    public override void Init()
    {
        base.Init();
        InitItem();
    }

    public void InitItem()
    {
        upgradeData = DbContext.Instance.Get<UpgradeRetaurant>("");
        // A missing record, a null list and an empty list all bring up the empty text.
        txtEmpty.Show(upgradeData is not { upgrade.Length: > 0 });
        foreach (UpgradeModel model in upgradeData?.upgrade ?? [])
        {
            // A pooled card may still carry another model's values, so ItemUpgrade.InitItem sets
            // the icon, price and model each time.
            Pools.Spawn(Config.KEY_POOL_UPGRADE, ItemUpgrade.Template, Content.Node).InitItem(model);
        }

        Layout.ArrangeAll(Content);
    }

    public void BtnBackClick()
    {
        // Last first: a pool takes a card out of the list at once.
        for (int i = Content.Node.Children.Count - 1; i >= 0; i--)
        {
            Pools.Return(Content.Node.Children[i]);
        }

        ScreenManager.instance?.HideScreen();
    }

    /// <summary>Has no effect.</summary>
    public void BtnShopClick() { }

    protected override void Build()
    {
        txtEmpty.Text = Localization.Text("upgrade", 6);
        ShopButton = Kit.IconButton(Art.Gem, BtnShopClick, Hue.Blue);
        DialogFrame frame = Kit.Dialog(Kit.Title(Localization.Text("upgrade", 0)), BtnBackClick, 1100, 600);
        BackButton = frame.CloseButton!;
        this.Sized(Design.Size).With(
            Kit.Picture("title/wallpaper#wallpaper"),
            frame.With(Content.At(0, -10), txtEmpty, ShopButton.At(-528, 278)));
    }
}

/// <summary>A card of the first upgrade screen: the icon and the price of the next level, or "MAX".</summary>
public sealed class ItemUpgrade : Component
{
    public static readonly Template<ItemUpgrade> Template = () => new ItemUpgrade();

    public Picture imgIcon { get; } = new Picture().FitIn(130, 104);

    public KitButton btnBuy { get; private set; } = null!;

    public Label txtPrice { get; } = Kit.ButtonText(size: 26);

    public UpgradeModel? model { get; private set; }

    public LevelUpgrade? levels { get; private set; }

    public void InitItem(UpgradeModel model)
    {
        levels = DbContext.Instance.Get<LevelUpgrade>("");
        this.model = model;
        imgIcon.Sprite = PrototypeArt.Resource("Upgrade/" + model.name);
        // Model ids count from 1, so id 1 reads the first level. An id outside the list, or no
        // saved levels, gives 0.
        int level = levels?.levels.ElementAtOrDefault(model.id - 1) ?? 0;
        // With three prices, levels 1 to 3 show the first to third price, level 4 shows "MAX", and
        // level 0 leaves the text blank.
        txtPrice.Text = level > model.upgrade_price.Length ? "MAX"
            : level >= 1 ? $"{model.upgrade_price[level - 1]}" : "";
    }

    /// <summary>Has no effect.</summary>
    public void BtnItemClick() { }

    protected override void Build()
    {
        btnBuy = Kit.GoldButton(Kit.Row(4, Kit.Icon(Art.Gold, 30), txtPrice), BtnItemClick).Sized(160, 60);
        this.Sized(184, 230).With(
            Kit.Card(184, 230),
            imgIcon.At(0, 30),
            btnBuy.At(0, -74));
    }
}
