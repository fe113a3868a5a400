/*
 * Builds the shelves and the item panel once, and holds the controls that the rest of the dialog
 * fills. SpawnUpgradeSlots puts cards into the rows, and selecting one fills the stage, the
 * figures and the price. BuildUpgradeTabs has to run before that, since it creates the two
 * buttons.
 */
namespace PanneryGame.UI;

// The look of the kitchen and food tabs: shelves of cards on the left, the selected item's panel on the right.
public sealed partial class PopupUpgrade
{
    private const int CardsPerRow = 3;
    /// <summary>
    /// Four rows of three hold places 0 to 11; a tab with more items needs more rows, because
    /// SpawnUpgradeSlots indexes them by place / CardsPerRow.
    /// </summary>
    private const int GridRows = 4;
    private const int StatRows = 3;

    private readonly ScrollView shelves = Kit.ScrollList(616, 518, spacing: 0);
    private readonly Label txtMaxLv = Kit.Title(size: 32);
    private readonly Label txtUpgrade = Kit.ButtonText(size: 32);
    private readonly Label txtUpgradeTrial = Kit.ButtonText(size: 26);
    private readonly IconLabel goldPrice = Kit.Price(Art.Gold);
    private readonly IconLabel gemPrice = Kit.Price(Art.Gem);
    /// <summary>
    /// Shown by HandleMissGold where gold covers only part of the price: at price 100 with 40 gold,
    /// it holds the gems for the other 60.
    /// </summary>
    private readonly Node gemPart = new("GemPrice");

    /// <summary>The rows of the grid, which hold the cards.</summary>
    public Row[] contentBars { get; } = [.. Enumerable.Range(0, GridRows).Select(_ => new Row(14))];

    public ItemInfoPrefab[] itemInfo { get; } = [.. Enumerable.Range(0, StatRows).Select(_ => new ItemInfoPrefab())];

    public ItemStage Stage { get; } = new();

    /// <summary>The selected item's picture, which an upgrade changes for the next level's.</summary>
    public Picture IconRight => Stage.Icon;

    /// <summary>The selected item's name.</summary>
    public Label txtNameIcon => Stage.Name;

    public KitButton buttonUpgrade { get; private set; } = null!;

    public KitButton btnTrialUpgrade { get; private set; } = null!;

    public Row priceUpgrade { get; } = new(10);

    public Node objMaxLevel { get; } = new("MaxLevel");

    /// <summary>Covers the dialog while an upgrade is shown off.</summary>
    public HitArea NoClick { get; } = HitArea.Blocker().AtDepth(20).Hide();

    public Label txtPriceUp => goldPrice.Label;

    public Label txtGemPrice => gemPrice.Label;

    /// <summary>
    /// The row must stay a direct child of its shelf, because the grid hides an empty shelf through
    /// the row's parent. Pivoted at its left edge, a row with fewer than three cards still starts
    /// at the left.
    /// </summary>
    private static Node ShelfFor(Row cards) => new Node("Shelf").Sized(608, 157).With(
        Kit.Picture(UpgradeArt.Shelf).At(0, -84),
        cards.Pivoted(0, 0.5f).At(-287, 0).AtDepth(1));

    private Node BuildUpgradeTabs()
    {
        buttonUpgrade = Kit.GreenButton(txtUpgrade, () => OnClickUpgrade(trial: false)).Sized(228, 80).Having(upgradePulse);
        btnTrialUpgrade = Kit.VideoButton(txtUpgradeTrial, () => OnClickUpgrade(trial: true)).Sized(170, 80).Having(trialPulse);
        // The spacer and four shelves come to 6 + 4 × 157 = 634, more than the view's 518, while
        // three shelves take 477 and fit. So SpawnUpgradeSlots scrolls down just for a card in the
        // last row.
        shelves.Content.With(new Node().Sized(1, 6)).With(contentBars.Select(ShelfFor));
        return Kit.Group(
            Kit.Picture(UpgradeArt.Wall).At(-213, 0).With(shelves),
            Kit.Group(
                Stage.At(0, 141),
                Kit.Column(4, itemInfo).At(0, -54),
                priceUpgrade.At(0, -150).With(
                    goldPrice,
                    gemPart.Having(new Row(10)).With(Kit.Heading("+", 32), gemPrice)),
                Kit.Row(10, btnTrialUpgrade, buttonUpgrade).At(0, -222),
                objMaxLevel.At(0, -212).With(
                    Kit.Ribbon(txtMaxLv, 390, Hue.Gold),
                    Kit.Icon(UpgradeArt.Crown, 84).At(0, 62)))
                .At(321, 0));
    }

    private void ShowUpgradeTexts()
    {
        txtMaxLv.Text = Localization.Text("text_extends", 9);
        txtUpgradeTrial.Text = Localization.Text("text_extends2", 0);
        txtUpgrade.Text = Localization.Text("upgrade", 0);
    }
}
