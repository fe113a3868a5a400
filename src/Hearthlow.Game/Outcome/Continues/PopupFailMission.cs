/*
 * Sells a second chance after a side mission is broken. LoadData unpacks the arguments into
 * SetContent, which fills in the view, and OnActive runs a lesson the first time. OnClickCloseBtn
 * pays, clears the failure, resumes the level and remedies its missions, while OnClickButtonX
 * gives up. Payment, lessons and resuming come from RescueDialog, which works with the Stock and
 * GemTarget given here.
 */
namespace PanneryGame.UI;

/// <summary>Offers a second chance at a side mission. Its arguments are those of <see cref="SetContent"/>.</summary>
[Dialog(PopupManager.labels.PopupFailMission, DialogLayer.Prompt)]
public sealed partial class PopupFailMission : RescueDialog
{
    public const string KEY_TUT_CHANCE = nameof(KEY_TUT_CHANCE);

    /// <summary>Past this stage of the special offer, a player short of gems gets the shop instead.</summary>
    private const int LastSpecialOffer = 1;

    public static PopupFailMission? Instance
    {
        // The static reference can outlast the dialog, so a dead one is reported as null.
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    public override int GemTarget => 20;

    /// <summary>The broken <see cref="SideMission"/>.</summary>
    public int IdMission { get; private set; }

    protected override Sprite ItemIcon => OutcomeArt.SecondChance;

    protected override int Stock
    {
        get => Player.boosterChance;
        set => Player.boosterChance = value;
    }

    /// <summary>Lifts something to an order of its own in the interface's layer.</summary>
    public static void AddCanvas(INodeHolder target, int layer) => target.Sorted(Layer.UI, layer);

    public override void OnActive()
    {
        base.OnActive();
        // Unlike the continues' lesson, this one doesn't depend on the stock.
        if (Prefs.GetInt(KEY_TUT_CHANCE) == 0)
        {
            StartLesson(KEY_TUT_CHANCE, Localization.Text("text_extend_cv1", 2));
        }
    }

    /// <summary>
    /// The order is fixed: an int for the mission, its icon, the title, the text. A value of
    /// another type fails at the cast.
    /// </summary>
    public override void LoadData(object[] datas) =>
        SetContent((int)datas[0], (Sprite)datas[1], (string)datas[2], (string)datas[3]);

    public void SetContent(int id, Sprite icon, string title, string tutMiss)
    {
        IdMission = id;
        (missionIcon.Sprite, TextTitle.Text, TextTutMission.Text) = (icon, title, tutMiss);
        ShowMishap((SideMission)id);
    }

    public override void OnCompleted()
    {
        base.OnCompleted();
        AudioManager.Instance.MuteAllSfx();
    }

    /// <summary>Plays the dialog's entrance again.</summary>
    public void ShowPopup467()
    {
        background.Show();
        PopupAnimator.Show().Enabled = true;
        PopupAnimator.Trigger("On");
    }

    /// <summary>Buys the second chance.</summary>
    public void OnClickCloseBtn()
    {
        if (!CanPay)
        {
            OfferGems();
            return;
        }

        // The result isn't needed: a second chance from stock and one paid in gems have the same
        // effect from here on.
        Pay();
        GameplayManager.IsMissionFail = Level.isFail = false;
        ResumeLevel();
        Level.CheckBuyChance();
        // Covers the missions that the level forbids, not just IdMission, so a level that forbids
        // both burning and losing customers gets both remedies.
        foreach (SideMission mission in Enum.GetValues<SideMission>().Where(each => Level.Mission.Forbids(each)))
        {
            Remedy(mission);
        }
    }

    /// <summary>Gives up.</summary>
    public void OnClickButtonX() => GiveUp(byLimit: false);

    protected override void OnCreate() => Instance = this;

    private static void OfferGems()
    {
        OutcomeEvents.GemsShort();
        // A stage of 0 or 1 opens the special offer; from 2 on it is the shop.
        if (Prefs.GetInt(Config.SALE_ITEM_SWITCH) > LastSpecialOffer)
        {
            Display.PopupShop(true);
        }
        else
        {
            MenuDialogs.OpenAnywhere(PopupManager.labels.PopupSpecialOffer);
        }
    }

    /// <summary>
    /// Burning and lost customers get help in the level; another mission, such as trash, only has
    /// its event logged.
    /// </summary>
    private void Remedy(SideMission mission)
    {
        OutcomeEvents.Behaviour(Config.EVENT_GEM, $"gem_out_{mission.ChanceName}", GemTarget);
        if (mission == SideMission.Burn)
        {
            Level.IsBuyChanceBurn = true;
            DelegateManager.DlgBuyChanceFire();
        }
        else if (mission == SideMission.LostCustomer)
        {
            CustomerManager.Instance.UpTimeForCustomer(CounterSlot.All.Count);
        }
    }
}
