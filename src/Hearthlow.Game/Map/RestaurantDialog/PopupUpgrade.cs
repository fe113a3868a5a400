using static PanneryGame.MapProgress;

namespace PanneryGame.UI;

/// <summary>
/// The restaurant dialog: the level path with its panel under one tab, and the kitchen's and the food's upgrades under
/// two more. Open it through <see cref="RestaurantAccess"/>.
/// </summary>
[Dialog(PopupManager.labels.PopupUpgrade, DialogLayer.Restaurant)]
public sealed partial class PopupUpgrade : PopupDefinition
{
    public const int KitchenTab = 1, FoodTab = 2, LevelTab = 3;

    private readonly Attention tabPulse = new(0.3f);

    /// <summary>The tab that was chosen last, or 0.</summary>
    private int idToggleTemp;

    /// <summary>Null until the dialog has been opened in this visit to the menu.</summary>
    public static PopupUpgrade? Instance
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    public int resIndex { get; set; }

    public int landIndex { get; set; }

    /// <summary>Set by the opener: start on an upgrade tab instead of the level path.</summary>
    public bool isTabUpgrade { get; set; }

    /// <summary>The title of a restaurant, counted from 0.</summary>
    public static string nameRes(int res) => Localization.Text("name_restaurant", res);

    public override void OnCompleted()
    {
        base.OnCompleted();
        LoadContent();
    }

    /// <summary>Fills the dialog for the restaurant that the player is in.</summary>
    public void LoadContent()
    {
        ManagerDataGame.Land = RestaurantAccess.LandOf(ManagerDataGame.Res);
        Hub.IsBackScreen = true;
        bool isHalloween = ManagerDataGame.CurrentMode == PLAYMODE.HalloweenMode
            && ManagerDataGame.Res == Restaurant.Halloween.Record;
        DialogTheme theme = isHalloween ? DialogTheme.Halloween : DialogTheme.Regular;
        frame.Themed(theme);
        tabBoard.Sprite = theme.Panel;
        RootUpgrade.Show(!isHalloween);
        RwdHalloween.Show(isHalloween);
        if (isHalloween)
        {
            txtNameRes.Text = Localization.Text("season", 0);
            HalloweenPage.Open();
            return;
        }

        txtNameRes.Text = nameRes(ManagerDataGame.Res);
        ShowUpgradeTexts();
        ClearUpgradeSlots();
        ShowNotifUpgrade();

        // Whatever was shown last may be out of date, or another restaurant's.
        idToggleTemp = 0;
        bool onlyKitchenBeckons = notifKitchen.Active && !notifFood.Active;
        ChooseTab(!isTabUpgrade ? toggleLevel : onlyKitchenBeckons ? toggleKitchen : toggleFood);
        if (!GameManager.Instance.OnNextLevel)
        {
            StartTutorials();
        }
    }

    /// <summary>Shows a tab: <see cref="KitchenTab"/>, <see cref="FoodTab"/> or <see cref="LevelTab"/>.</summary>
    public void SwitchFood(int typeTogg)
    {
        bool hasChanged = typeTogg != idToggleTemp;
        idToggleTemp = typeTogg;
        tabUpgrade.Show(typeTogg != LevelTab);
        tabLevel.Show(typeTogg == LevelTab);
        if (hasChanged || typeTogg == KitchenTab)
        {
            tabPulse.Pulse(TabOf(typeTogg).Icon);
        }

        if (typeTogg != LevelTab)
        {
            ShowUpgradeTab(typeTogg == KitchenTab, hasChanged);
        }
        else if (hasChanged && RowOf(ManagerDataGame.Res) is { } row)
        {
            levelPath.SpawnLevel(row);
        }
    }

    /// <summary>Starts whichever of the dialog's tutorials is due.</summary>
    public void StartTutorials()
    {
        TabInfoLevel.Instance?.ShowTutPlay();
        TutManagerMenu.Instance?.ShowTutUpgrade();
        TutManagerMenu.Instance?.ShowTutChest();
        TutManagerMenu.Instance?.ShowTutBoosters();
    }

    public void OnClickBackBtn()
    {
        Close();
        Hub.IsBackScreen = true;
        if (Hub.IsShowFreeGem)
        {
            VantorManager.Instance.LogEventVideo("popup_free_gem_open_pp_upgrade", false);
            VantorManager.Instance.LogEventPopup("popup_free_gem", new Parameter("open", 1), false);
            Hub.IsShowFreeGem = false;
        }
    }

    public void OnClickAddEnergy() => PopupManager.Instance.Open(PopupManager.labels.PopupEnergy);

    public void OnClickAchievement() => PopupManager.Instance.Open(PopupManager.labels.PopupAchivement);

    public void OnClickMissionDaily() => MenuDialogs.OpenDailyMissions();

    public void OnClickShopPopup() => PopupManager.Instance.Open(PopupManager.labels.PopupShop);

    /// <summary>Puts the path's second node back among the others, after a tutorial has lifted it.</summary>
    public void ResetOrderLevel() => levelPath.ListLevels.ElementAtOrDefault(1)?.Node.Sort = null;

    protected override void OnCreate() => Instance = this;

    protected override IEnumerator<Wait> DelayShowButton()
    {
        objClose?.Hide();
        if (!MenuLesson.Upgrade.IsDue)
        {
            yield return Wait.For(base.DelayShowButton());
        }
    }

    private void ChooseTab(RestaurantTab tab)
    {
        tab.IsOn = true;
        SwitchFood(tab.Number);
    }

    private RestaurantTab TabOf(int number) =>
        number == LevelTab ? toggleLevel : number == KitchenTab ? toggleKitchen : toggleFood;
}
