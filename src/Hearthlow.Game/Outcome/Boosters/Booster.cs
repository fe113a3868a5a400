namespace PanneryGame.UI;

/// <summary>
/// The button of one booster. Before a level and in a pause it chooses the booster; a pudding's button, in the
/// head-up display, uses one at once. The first time that it shows its booster unlocked it gives some for free.
/// </summary>
public sealed partial class Booster(BOOSTER kind, float size) : Component
{
    private const int FreeBoosters = 3;
    private const int DailyPuddingsUsed = 5;

    public BOOSTER BoosterCur => kind;

    public int LevelUnLock { get; private set; } = kind.UnlockLevel;

    /// <summary>The booster has been chosen in this slot, and not yet paid for.</summary>
    public bool isClick { get; private set; }

    private static ManagerDataGame Hub => ManagerDataGame.Instance;

    private bool IsPudding => kind is BOOSTER.Booster7 or BOOSTER.Booster8;

    private bool IsUnlocked => Hub.PlayerData.currentLevel >= LevelUnLock;

    public void SetLevelUnlock() => LevelUnLock = kind.UnlockLevel;

    /// <summary>Shows the slot unlocked (true) or locked.</summary>
    public void SetContent(bool state)
    {
        ShowLock(!state);
        if (!state)
        {
            return;
        }

        Button.Interactable = true;
        if (kind.Owned < 0)
        {
            Hub.AddBooter(kind.Index, -kind.Owned);
        }

        GiveFreeBoosters();
        CallBuyBooster();
    }

    public void OnClick()
    {
        if (Lock.Active)
        {
            MenuDialogs.OpenAnywhere(
                PopupManager.labels.PopupNotify, $"{Localization.Text("text_extends2", 1)} {LevelUnLock}");
            return;
        }

        CallBuyBooster();
        if (kind.Owned <= 0)
        {
            if (GameScenes.IsMainMenu)
            {
                OutcomeEvents.Behaviour(Config.EVENT_OPEN_SHOP, "buy_booster");
            }

            ShowPopupBuyBooster();
        }
        else if (isClick)
        {
            Deselect();
        }
        else
        {
            Hub.ListBoosterUsed.Add(kind);
            ShowChosen(isClick = true);
            Celebrate();
        }
    }

    public void OnClickPudding()
    {
        if (!IsPudding || GameplayManager.isEndGame)
        {
            return;
        }

        if (kind.Owned > 0)
        {
            UsePudding();
        }
        else
        {
            GameplayUI.Instance.PopupShop(false);
        }

        CallBuyBooster();
    }

    /// <summary>Shows the count as it is now.</summary>
    public void CallBuyBooster() => ShowCount(kind.Owned);

    /// <summary>Another level was selected.</summary>
    public void Reset(int level) => Deselect();

    /// <summary>Takes back a choice that has not been paid for.</summary>
    public void Deselect()
    {
        if (isClick)
        {
            Hub.ListBoosterUsed.RemoveAll(chosen => chosen == kind);
        }

        ShowChosen(isClick = false);
    }

    /// <summary>Shows the booster as paid for and at work, which no tap can undo.</summary>
    public void MarkInUse()
    {
        (isClick, Button.Interactable) = (false, false);
        ShowLock(false);
        ShowChosen(true);
    }

    public void ShowPopupBuyBooster()
    {
        if (PopupManager.Instance.SetPopup(PopupManager.labels.PopupBuyBooster) is PopupBuyBooster dialog)
        {
            dialog.OnCompleted();
            ManagerDataGame.IsBuyBooster = true;
            dialog.SetContent($"Booster {kind.Index}", PopupBuyBooster.Price, kind.Index);
        }
    }

    /// <summary>Recommends the booster, with a nod every few seconds.</summary>
    public IEnumerator<Wait> EffectRecom()
    {
        Recom.Show();
        while (true)
        {
            Recom.Trigger(Nod.Name);
            yield return Wait.Seconds(Nod.Duration + 2);
        }
    }

    protected override void OnEnable()
    {
        DelegateManager.OnBuyIAPCallback += CallBuyBooster;
        DelegateManager.OnSelectLevelCallback += Reset;
        Deselect();
        SetContent(IsUnlocked);
    }

    protected override void OnDisable()
    {
        DelegateManager.OnBuyIAPCallback -= CallBuyBooster;
        DelegateManager.OnSelectLevelCallback -= Reset;
    }

    private void GiveFreeBoosters()
    {
        string givenKey = Config.EVENT_BOOTER_CLICK + kind;
        if (Prefs.GetInt(givenKey) == 0)
        {
            Hub.AddBooter(kind.Index, FreeBoosters);
            Prefs.SetInt(givenKey, 1);
            OutcomeEvents.Behaviour(Config.EVENT_BOOTER, $"in_freebt{(int)kind}", FreeBoosters);
        }
    }

    private void UsePudding()
    {
        Tally.Add(ref Hub.PlayerData.missiondaily[DailyPuddingsUsed]);
        kind.Spend();
        if (Restaurants.Current == Restaurant.Bakery)
        {
            Hub.SaveDataArchievement(ManagerDataGame.TypeAchievement.OrderPuddingChap1Res3, 1);
        }

        if (kind == BOOSTER.Booster7)
        {
            CustomerManager.Instance.UpTimeForCustomer(CounterSlot.All.Count);
        }
        else
        {
            Run(CustomerManager.Instance.UsingPudding8(CounterSlot.All.Count));
        }

        OutcomeEvents.BoosterSpent(kind, $"ingame_bt{(int)kind}");
        Celebrate();
    }
}
