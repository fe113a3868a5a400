using static PanneryGame.CottonCandyMaker;

namespace PanneryGame.UI;

/// <summary>
/// The cotton-candy maker: collect its batch, which starts the next, or while it works take a bonus for a video or
/// a batch at once for gems; raise the machine through its levels for a bigger stock and bigger batches. The stock is
/// the player's cotton-candy boosters.
/// </summary>
[Dialog(PopupManager.labels.PopupCaramen, DialogLayer.Feature)]
public sealed partial class PopupCaramen : PopupDefinition
{
    public const int CollectTab = 1, UpgradeTab = 2;

    private const string Popup = "popup_cotton_candy";

    private bool hasStarted;
    private Vector2 effectClaimHome, iconCandyHome;

    /// <summary>Null until the dialog has been made in this scene.</summary>
    public static PopupCaramen? Instance
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    /// <summary>A batch waits to be collected.</summary>
    public bool isCollectDone { get; private set; }

    /// <summary>Which face of the full notice is open: true for collect first, false for stock full.</summary>
    public bool isTypeNotice { get; private set; }

    /// <summary>A video bonus has been taken since the dialog was made.</summary>
    public bool isClickVideo { get; private set; }

    /// <summary>A batch is on its way into the stock, so Collect and the gem batch wait.</summary>
    public bool IsCollecting { get; private set; }

    /// <summary>The machine's upgrade is being shown, so the upgrade button waits.</summary>
    public bool IsUpgrading { get; private set; }

    private static VantorManager Analytics => VantorManager.Instance;

    public override void OnActive()
    {
        base.OnActive();
        if (!hasStarted)
        {
            hasStarted = true;
            (effectClaimHome, iconCandyHome) = (effectClaim.Node.Position, iconCandy.Node.Position);
            SetTexts();
            Analytics.LogEventVideo(Popup + "_open", false);
        }
    }

    public override void OnCompleted()
    {
        base.OnCompleted();
        if (Prefs.GetInt(OPEN_FIRST_CANDY) == 0)
        {
            Run(ShowTut());
        }

        decorNoel.Show(Prefs.GetInt(Config.DECORNOEL) == 1);
        toggleCollect.IsOn = true;
        SwitchToggle(CollectTab);
        iconLevel.At(PipX(MachineLevel), iconLevel.Node.Y);
        SetContent();
    }

    /// <summary>Shows the collect tab (1) or the upgrade tab (2).</summary>
    public void SwitchToggle(int typeTogg)
    {
        if (typeTogg is not (CollectTab or UpgradeTab))
        {
            return;
        }

        bool isCollect = typeTogg == CollectTab;
        tabCollect.Show(isCollect);
        tabUpgrade.Show(!isCollect);
        ShowTabIcon(iconCollect, isCollect);
        ShowTabIcon(iconUpgrade, !isCollect);
    }

    public void OnClickCloseBtn()
    {
        if (!isClickVideo)
        {
            Analytics.LogEventVideo(Popup + "_click_x", false);
            Analytics.LogEventPopup(Popup, new Parameter("click_x", 1), false);
        }

        Close();
    }

    /// <summary>A developer's control: takes one candy away.</summary>
    public void ButtonTest()
    {
        ManagerDataGame.Instance.PlayerData.boosters[BOOSTER.Booster7.Index]--;
        ManagerDataGame.Instance.SavePlayerData();
        SetContent();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnUpdate() => FullTime();

    protected override void OnDisable()
    {
        base.OnDisable();
        IsCollecting = IsUpgrading = false;
        iconCandy.Hide().At(iconCandyHome);
        effectClaim.Hide().At(effectClaimHome);
        buttonUpgrade.Scaled(1);
        EndTut();
    }

    /// <summary>Refreshes everything that follows from the level and the stock.</summary>
    private void SetContent()
    {
        txtLevel.Text = Units.Of(Units.Unit.Level, MachineLevel + 1);
        buttonClaimTime.Show(!HasTakenVideo);
        txtGemUpgrade.Text = $"{Price}";
        ShowStock();
        ShowPips();
        buttonUpgrade.Show(!IsMaxed);
        txtCapCur.Text = $"{Capacity}";
        txtCapGoal.Text = $"{CapacityAt(MachineLevel + 1)}";
        ShowBatch();
        ShowLevelLimits();
    }

    /// <summary>Every frame: the buttons and dots of a machine at work, or of a batch that waits.</summary>
    private void FullTime()
    {
        bool making = IsMaking;
        if (making)
        {
            txtTime.Text = TimeMakeCaramen.Instances.strTimeTower;
        }
        else
        {
            buttonClaimTime.Hide();
        }

        buttonGetGem.Show(making);
        buttonCollect.Show(!making);
        objTime.Show(making);
        machineCandy.Running = making;
        notifCollect.Show(!making);
        isCollectDone = !making;
        notifUpgrade.Show(ManagerDataGame.Instance.PlayerData.Gem >= Price && !IsMaxed);
    }

    private void SetTexts()
    {
        txtTut.Text = Localization.Text("text_cotton_candy", 1);
        txtLangCap.Text = Localization.Text("text_cotton_candy", 2);
        txtLangQua.Text = Localization.Text("text_cotton_candy", 3);
        txtLangNotif1.Text = Localization.Text("text_cotton_candy", 4);
        txtLangNotif2.Text = Localization.Text("text_cotton_candy", 5);
        txtCollect.Text = txtCollect1.Text = txtLangCollectNotif.Text = Localization.Text("text_cotton_candy", 6);
        txtLangDes1.Text = Localization.Text("text_cotton_candy", 7);
        txtVideo.Text = Localization.Text("popup_outoftime", 3);
        txtUpgrade.Text = txtUpgrade2.Text = txtUpgrade2Tab.Text = Localization.Text("upgrade", 0);
        txtCapFull.Text = txtQuaFull.Text = Localization.Text("text_extend_cv3", 1);
    }

    private void ShowStock()
    {
        fillAmount.Set(Stock, Capacity);
        fillAmount1.Set(Stock, Capacity);
        txtCandyCollect.Text = $"{Stock}/{Capacity}";
    }

    private void ShowBatch()
    {
        txtVideoBonus.Text = $"+{VideoBonus}";
        txtCandyCur.Text = $"+{Batch}";
        txtUpgrade1.Text = $"{Localization.Text("text_cotton_candy", 6)} {Batch}";
        txtQuaCur.Text = $"{Batch}";
        txtQuaGoal.Text = $"{BatchAt(MachineLevel + 1)}";
    }

    private void ShowPips()
    {
        for (var pip = 0; pip <= MachineLevel; pip++)
        {
            itemProgress[pip].Show();
        }
    }

    /// <summary>Below the top level the upgrade is offered; at the top the stats show that they are full.</summary>
    private void ShowLevelLimits()
    {
        bool isTop = MachineLevel >= TopLevel;
        buttonUpgrade.Show(!isTop);
        txtMax.Show(isTop);
        txtLangDes1.Show(!isTop);
        fillCap.Value = isTop ? 1 : (float)Capacity / CapacityAt(TopLevel);
        fillQua.Value = isTop ? 1 : (float)Batch / BatchAt(TopLevel);
        fillCap.Label.Text = fillQua.Label.Text = "";
        foreach (Label shown in (Label[])[txtCapCur, txtCapGoal, txtQuaCur, txtQuaGoal])
        {
            shown.Node.Parent!.Show(!isTop);
        }

        txtCapFull.Show(isTop);
        txtQuaFull.Show(isTop);
        if (!isTop)
        {
            buttonUpgrade.Scaled(1);
        }
    }

    private static void ShowTabIcon(Picture icon, bool isChosen) => icon.Scaled(isChosen ? 1.15f : 1).Node.Greyed = !isChosen;
}
