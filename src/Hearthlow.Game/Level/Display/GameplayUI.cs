namespace PanneryGame.Gameplay2;

/// <summary>
/// The head-up display of a level: limit, target, side missions, combo and boosters. It also runs the clock of a time
/// level, and decides when the target has been reached.
/// </summary>
public sealed partial class GameplayUI : Component
{
    public const int ComboSteps = 5;
    public const int GoldPerLike = 10;
    public const int GoldPerPlate = 5;

    /// <summary>The share of the combo bar that drains in a second.</summary>
    private const float ComboDrain = 0.5f;

    /// <summary>The last seconds of a level, in which it cannot be paused.</summary>
    private const float FinalSeconds = 3;

    /// <summary>With this few seconds left, the clock turns red.</summary>
    private const float HurrySeconds = 10;

    /// <summary>The clock's signal has been raised, and no time has been added since.</summary>
    private bool onceTime;

    /// <summary>The customers that the limit counter shows.</summary>
    private int customerCount;

    private float closeBarHeight = -GameplayManager.posCloseBar;

    public static GameplayUI Instance { get; private set; } = null!;

    /// <summary>The seconds left in a time level.</summary>
    public float countTime { get; set; }

    /// <summary>The target: an amount of gold, likes or plates.</summary>
    public int amount258 { get; private set; }

    /// <summary>The progress towards <see cref="amount258"/>.</summary>
    public int CountQuest { get; private set; }

    /// <summary>The target has been reached.</summary>
    public bool IsQuestDone { get; private set; }

    /// <summary>The gold earned in this level.</summary>
    public int currentCost { get; set; }

    private static GameplayManager Gameplay => GameplayManager.Instance;

    private static ManagerDataGame Hub => ManagerDataGame.Instance;

    private static ManagerDataGame.InGameDataSave mission => Gameplay.Mission;

    /// <summary>Whether one of the four boosters that last a whole level is in use.</summary>
    public static bool IsBoosterOn(BOOSTER booster) => Instance.Boosters[(int)booster - 1].Active;

    /// <summary>Shows the markers of the boosters that were chosen, which puts them to work.</summary>
    public void SetBooster()
    {
        for (var i = 0; i < Boosters.Length; i++)
        {
            Boosters[i].Active = Hub.ListBoosterUsed.Contains((BOOSTER)(i + 1));
        }
    }

    /// <summary>Shows how many customers are left. A time level shows its clock instead.</summary>
    public void SetCustomerCount(int count)
    {
        if (!mission.LimitsTime)
        {
            customerCountText.Count(customerCount = count);
        }
    }

    /// <summary>Counts one customer off.</summary>
    public void SetCustomerCount() => SetCustomerCount(Math.Max(0, customerCount - 1));

    /// <summary>Sends the close notice to a height, with a text.</summary>
    public void CloseBar(float value, string txt)
    {
        closeText.Text = txt;
        if (value != closeBarHeight)
        {
            closeBarHeight = value;
            closeBar.MoveYTo(value, 0.5f).Eased(value < 0 ? Ease.OutBack : Ease.InQuad).InRealTime();
        }
    }

    public void ResetCombo() => Array.ForEach(comboSlots, static step => step.Hide());

    /// <summary>Opens the shop over the level, and stops time once it has come in. A paused level stays so.</summary>
    /// <param name="state">True for its gems, false for its boosters.</param>
    public void PopupShop(bool state)
    {
        MenuDialogs.OpenAnywhere(PopupManager.labels.PopupShop, state, !state, false);
        if (GameTime.Scale > 0)
        {
            After(0.5f, SetTimeScale);
        }
    }

    /// <summary>Sends a picture flying to the target icon.</summary>
    public void StartEffect(Vector2 startPosition, DelegateManager.OnCompletedCustomer? onCompleted, Sprite sprite) =>
        FxManager.Instance.StartEffect(
            startPosition, Icon258.Node.WorldPosition, onCompleted, sprite, count: 1, time: 0);

    protected override void OnCreate()
    {
        Instance = this;
        SetBooster();
    }

    protected override void OnStart()
    {
        ShowMission();
        DisablePudding();
        objDiligent.Active = !Hub.eventData.isEnd;
        txtAmountDiligent.Count(0);
        txtNumPumpkin?.Count(0);
        txtNumReinDeer?.Count(0);
        comboValue.Text = $"+{(mission.WantsLikes ? GoldPerLike : GoldPerPlate)}";
        comboValueTag.Show(mission.WantsLikes || mission.WantsPlates);
    }

    protected override void OnUpdate()
    {
        HandleComboFillAmount();
        FollowProgress();
        if (mission.LimitsTime && !GameplayManager.isEndGame && !Lessons.IsOn(Lesson.StoppingClock))
        {
            RunClock();
        }
    }

    /// <summary>With no dialog left by now, nothing would ever start time again.</summary>
    private static void SetTimeScale() => GameTime.Scale = PopupManager.Instance.IsAnyOpen ? 0 : GameTime.Scale;

    private void ShowMission()
    {
        Icon13.Sprite = MissionIcons.Limit(mission);
        Icon258.Sprite = MissionIcons.Target(mission, Hub.PlayerData.Land);
        Icon467.Sprite = MissionIcons.SideMissions(mission, Gameplay.Scene.Restaurant);
        IconRoot467.Active = Icon467.Sprite is not null;
        if (mission.LimitsTime)
        {
            countTime = mission.mission3;
            customerCountText.Count(mission.mission3);
            closeText.Text = LevelTexts.TimeIsUp;
        }

        amount258 = mission switch
        {
            { mission2: > 0 } => mission.mission2,
            { mission5: > 0 } => mission.mission5,
            { mission8: > 0 } => mission.mission8,
            _ => mission.LimitsTime ? 0 : mission.mission1,
        };
        processBar.Label.FontSize(26);
        ShowProgress(0);
    }

    private void HandleComboFillAmount()
    {
        if (Gameplay.ComboCount == 0)
        {
            return;
        }

        for (var step = 0; step < Math.Min(Gameplay.ComboCount, ComboSteps); step++)
        {
            if (!comboSlots[step].Node.Active)
            {
                comboSlots[step].Show().Scaled(1.9f).ScaleTo(1, 0.25f).Eased(Ease.OutBack);
            }
        }

        comboFillAmount.FillAmount -= Lessons.IsOn(Lesson.HoldingCombo) ? 0 : ComboDrain * GameTime.Delta;
        if (comboFillAmount.FillAmount <= 0)
        {
            ResetCombo();
            Gameplay.ComboCount = 0;
        }
    }

    private void FollowProgress()
    {
        if (!mission.WantsGold && !mission.WantsLikes && !mission.WantsPlates)
        {
            return;
        }

        var progress = mission.WantsGold ? currentCost : mission.WantsLikes ? Gameplay.LikeCount : Gameplay.DishCount;
        if (progress != CountQuest)
        {
            ShowProgress(progress);
        }

        var share = MathF.Min((float)progress / amount258, 1);
        processBar.Value = Motion.Lerp(processBar.Value, share, 10 * GameTime.Delta);
        if (progress >= amount258 && !IsQuestDone)
        {
            IsQuestDone = true;
            CelebrateTarget();
        }
    }

    private void ShowProgress(int progress) =>
        (CountQuest, processBar.Label.Text) = (progress, $"{progress}/{amount258}");

    private void RunClock()
    {
        countTime = MathF.Max(0, countTime - GameTime.Delta);
        Gameplay.buttonPause.Interactable = countTime > FinalSeconds;
        customerCountText.Count((int)MathF.Round(countTime));
        customerCountText.Tint = countTime < HurrySeconds ? HurryTint : Rgba.White;
        if (countTime > 0)
        {
            onceTime = false;
            CloseBar(-GameplayManager.posCloseBar, closeText.Text);
        }
        else if (!onceTime)
        {
            onceTime = true;
            if (IsQuestDone)
            {
                LevelSignal.Win();
            }
            else
            {
                LevelSignal.Fail(LevelSignal.OutOfTime);
            }

            CloseBar(GameplayManager.posCloseBar, closeText.Text);
        }
    }
}
