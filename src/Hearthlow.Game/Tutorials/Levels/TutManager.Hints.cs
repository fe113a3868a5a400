namespace PanneryGame.Gameplay;

// The one-time hints of the burger bar's later levels.
public sealed partial class TutManager
{
    private const int Pudding1Panel = 5, Pudding2Panel = 6, TimePanel = 7, LikePanel = 8, LikeCustomerPanel = 9;
    private const int BurnPanel = 10, AngryPanel = 11;
    private const int TimeAndLikeLevel = 7, AngryLevel = 11, BurnLevel = 12, TrashLevel = 14;
    private const int PuddingCustomers = 4;

    /// <summary>The order above the mask at which a hint shows the part of the display that it explains.</summary>
    private const int HintCanvas = 14;

    private static readonly Topping TomatoHint = new(LevelLesson.Tomato, 3, Lesson.Tomato, MaterialID.CaChua_1, 8);
    private static readonly Topping MayonnaiseHint =
        new(LevelLesson.Mayonnaise, 5, Lesson.Mayonnaise, MaterialID.NuocSotVang_1, 9);

    private static readonly Topping BlackSauceHint =
        new(LevelLesson.BlackSauce, 8, Lesson.BlackSauce, MaterialID.NuocSotDen_1, 10);

    /// <summary>The panel that stands in for a thrown-away plate's side mission.</summary>
    private PopupTut TutTrash = null!;

    /// <summary>The hint about the time limit is showing.</summary>
    public bool IsMissionTime { get; private set; }

    public bool IsMissionLike => Lessons.IsOn(Lesson.MissionLike);

    public bool IsPudding1 => Lessons.IsOn(Lesson.Pudding1);

    public bool IsPudding2 => Lessons.IsOn(Lesson.Pudding2);

    public bool IsTutTomato => Lessons.IsOn(Lesson.Tomato);

    public bool IsTutMaynoise => Lessons.IsOn(Lesson.Mayonnaise);

    public bool IsTutSaugeBlack => Lessons.IsOn(Lesson.BlackSauce);

    /// <summary>The hint about burnt food has been shown in this level, where burns then break no side mission.</summary>
    public bool IsTutGrillFire => Lessons.IsOn(Lesson.GrillFire);

    /// <summary>The card of each topping's hint while it shows.</summary>
    public FoodCard? TutTomato { get; private set; }

    /// <inheritdoc cref="TutTomato"/>
    public FoodCard? TutMaynoise { get; private set; }

    /// <inheritdoc cref="TutTomato"/>
    public FoodCard? TutSaugeBlack { get; private set; }

    /// <summary>What the hint about burnt food shows: one child for each grill, by the grill's number from 1.</summary>
    public Node TutGrillFire { get; } = new("Grill fire");

    private static Node MissionTime => Display.LimitUI;

    private static Node MissionLike => Display.TargetUI;

    /// <summary>The icon that the three side missions share.</summary>
    private static Node Mission467 => Display.IconRoot467;

    private static Node Pudding1 => Display.Pudding7;

    private static Node Pudding2 => Display.Pudding8;

    private static ManagerDataGame.InGameDataSave Mission => Gameplay.Mission;

    private static GameplayUI Display => GameplayUI.Instance;

    /// <summary>To stop time now would stop it for good.</summary>
    private static bool IsLevelDeciding => Gameplay.IsBlockingTaps || Gameplay.isFail || GameplayManager.isEndGame;

    /// <summary>
    /// The first burn of a level shows how to throw food away. The stage shows one step at a time, so it waits for
    /// another level while a hint has it.
    /// </summary>
    public bool TutGrillFires(int id)
    {
        if (!IsTutRunning || !IsPending(LevelLesson.GrillFire) || IsTutGrillFire || Stage.IsBusy || IsLevelDeciding)
        {
            return false;
        }

        var fire = TutGrillFire.Children[id - 1].Get<TutFire>()!;
        Lessons.Set(Lesson.GrillFire, true);
        GameTime.Scale = 0;
        TutGrillFire.Show();
        fire.Show();
        Stage.Light(fire.Tap, fire.Mask);
        Stage.ShowTut(0, fire.Panel);
        Stage.AddGesture(fire.Tap, Gesture.DoubleTap);
        Stage.Run(GiveWayToOutcome());
        return true;
    }

    public void EndGrillFire()
    {
        TutGrillFire.Hide();
        Resume();
        MarkDone(LevelLesson.GrillFire);
    }

    /// <summary>Draws a part of the display above the mask while the hint about it shows.</summary>
    public void AddCanvas(INodeHolder obj)
    {
        if (IsTutRunning)
        {
            Stage.AddCanvas(obj, HintCanvas);
        }
    }

    public void TutMissionTime()
    {
        if (IsPending(LevelLesson.TimeLimit) && Level == TimeAndLikeLevel && Mission.LimitsTime)
        {
            IsMissionTime = true;
            PausedHint(ListTuts[TimePanel], MissionTime);
            OnClickTime();
        }
    }

    public void TutMissionAngry()
    {
        if (SideMissionHint(LevelLesson.NoLostCustomer, AngryLevel, SideMission.LostCustomer, ListTuts[AngryPanel]))
        {
            OnClickAngry();
        }
    }

    public void TutMissionBurn()
    {
        if (SideMissionHint(LevelLesson.NoBurn, BurnLevel, SideMission.Burn, ListTuts[BurnPanel]))
        {
            OnClickBurn();
        }
    }

    public void TutMissionTrash()
    {
        if (SideMissionHint(LevelLesson.NoTrash, TrashLevel, SideMission.Trash, TutTrash))
        {
            OnClickTrash();
        }
    }

    public IEnumerator<Wait> TutMissionLike()
    {
        if (!IsPending(LevelLesson.LikeTarget) || Level != TimeAndLikeLevel || !Mission.WantsLikes)
        {
            yield break;
        }

        HoldCustomers(Lesson.MissionLike);
        while (IsMissionTime)
        {
            yield return Wait.NextFrame;
        }

        Stage.Light(MissionLike);
        AddCanvas(MissionLike);
        LightArrivals(1);
        ShowTut(0, LikePanel);
        OnClickLike();

        // Time runs meanwhile, so that the customer arrives and opens an order.
        yield return ReadingTime;
        GameTime.Scale = 0;
    }

    public IEnumerator<Wait> ShowTutPudding()
    {
        yield return Wait.Seconds(0.1f);
        TutPudding1();
        TutPudding2();
        TutTomatos();
        TutMaynoises();
        TutSaugeBlacks();
    }

    public void TutPudding1() =>
        PuddingHint(LevelLesson.Pudding1, GameplayUI.Pudding7Lv, Lesson.Pudding1, Pudding1, Pudding1Panel);

    public void TutPudding2() =>
        PuddingHint(LevelLesson.Pudding2, GameplayUI.Pudding8Lv, Lesson.Pudding2, Pudding2, Pudding2Panel);

    public void TutTomatos()
    {
        if (ToppingHint(TomatoHint) is { } card)
        {
            TutTomato = card;
            Run(OnClickTomatos());
        }
    }

    public void TutMaynoises()
    {
        if (ToppingHint(MayonnaiseHint) is { } card)
        {
            TutMaynoise = card;
            Run(OnClickMaynoises());
        }
    }

    public void TutSaugeBlacks()
    {
        if (ToppingHint(BlackSauceHint) is { } card)
        {
            TutSaugeBlack = card;
            Run(OnClickSaugeBlacks());
        }
    }

    // The buttons of the hints take taps after a second of real time, so that a tap meant for the kitchen does not
    // dismiss a hint before it has been read, also while time stands still.
    public void OnClickTime() => Stage.AddButtonClick(ListTuts[TimePanel], () =>
    {
        // The flag goes out with the next save.
        (IsMissionTime, Player.ListTuts[(int)LevelLesson.TimeLimit]) = (false, Done);
        Resume();
    }, ReadingTime);

    public void OnClickLike() => Stage.AddButtonClick(ListTuts[LikePanel], ExplainLike, ReadingTime);

    public void OnClickAngry() => OnClickSideMission(ListTuts[AngryPanel], LevelLesson.NoLostCustomer);

    public void OnClickBurn() => OnClickSideMission(ListTuts[BurnPanel], LevelLesson.NoBurn);

    public void OnClickTrash() => OnClickSideMission(TutTrash, LevelLesson.NoTrash);

    public IEnumerator<Wait> OnClickTomatos() => OnClickTopping(TutTomato, TomatoHint);

    public IEnumerator<Wait> OnClickMaynoises() => OnClickTopping(TutMaynoise, MayonnaiseHint);

    public IEnumerator<Wait> OnClickSaugeBlacks() => OnClickTopping(TutSaugeBlack, BlackSauceHint);

    private static PopupTut[] BuildHintPanels() =>
    [
        new(Localization.Text("tut_hint", 0)) { Icon = Art.Boosters.CottonCandy },
        new(Localization.Text("tut_hint", 1)) { Icon = Art.Boosters.Pudding },
        Hint(Localization.Text("tut_hint", 2), Art.Missions.Time),
        Hint(Localization.Text("tut_hint", 3), Art.Missions.Likes),
        Hint(Localization.Text("tut_hint", 4), Art.Icons.Like),
        Hint(Localization.Text("tut_hint", 5), Art.Missions.NoBurn),
        Hint(Localization.Text("tut_hint", 6), Art.Missions.NoLost),
    ];

    private static PopupTut Hint(string text, Sprite icon) => new(text) { Icon = icon, Answer = PopupTut.GotIt };

    private static void Resume()
    {
        Stage.Clear();
        GameTime.Scale = 1;
    }

    /// <summary>A level can be decided in the very frame in which a patty burns.</summary>
    private static IEnumerator<Wait> GiveWayToOutcome()
    {
        yield return Wait.Until(static () => IsLevelDeciding);
        Resume();
    }

    /// <summary>Stops time and explains a part of the display, until the panel's button is tapped.</summary>
    private void PausedHint(PopupTut panel, Node icon)
    {
        GameTime.Scale = 0;
        Stage.Light(icon);
        AddCanvas(icon);
        Stage.ShowTut(0, panel);
    }

    private bool SideMissionHint(LevelLesson flag, int level, SideMission mission, PopupTut panel)
    {
        var isDue = IsPending(flag) && Level == level && Mission.Forbids(mission);
        if (isDue)
        {
            PausedHint(panel, Mission467);
        }

        return isDue;
    }

    private void OnClickSideMission(PopupTut panel, LevelLesson flag) => Stage.AddButtonClick(panel, () =>
    {
        MarkDone(flag);
        Resume();
    }, ReadingTime);

    private void ExplainLike()
    {
        var customer = Gameplay.customerTut!;
        Stage.Light(customer.orderBar, PartsOf(customer));
        ShowTut(0, LikeCustomerPanel);
        Stage.AddButtonClick(ListTuts[LikeCustomerPanel], () =>
        {
            Finish(Lesson.MissionLike, LevelLesson.LikeTarget);
            GameTime.Scale = 1;
        });
    }

    /// <summary>
    /// Brings four customers whose patience stands part used, and shows what a pudding does, until its button is
    /// tapped. When both puddings are due, both buttons wait, each for its own tap, under the second one's panel.
    /// </summary>
    private void PuddingHint(LevelLesson flag, int firstLevel, Lesson lesson, Node button, int panel)
    {
        var isUsable = button.Active && button.Get<Booster>() is { Lock.Active: false };
        var other = lesson == Lesson.Pudding1 ? Lesson.Pudding2 : Lesson.Pudding1;
        var isBesideOther = Lessons.IsOn(other);
        if (!IsPending(flag) || Level < firstLevel || !isUsable || (Stage.IsBusy && !isBesideOther))
        {
            return;
        }

        HoldCustomers(lesson, PuddingCustomers, slot: 0, anySlot: true);
        if (isBesideOther)
        {
            Stage.MoveFocus(button);
        }
        else
        {
            Stage.Light(button);
            LightArrivals(PuddingCustomers);
        }

        AddCanvas(button);
        ShowTut(0, panel);
        Stage.AddListener(button, () => EndPudding(lesson, flag, button, panel));
    }

    /// <summary>The tap on a pudding's button also uses a pudding, if the player has one.</summary>
    private void EndPudding(Lesson lesson, LevelLesson flag, Node button, int panel)
    {
        if (Stage.Panel == ListTuts[panel])
        {
            Stage.HidePanel();
        }

        MarkDone(flag);
        Stage.RemoveCanvas(button);
        ReleaseCustomers(lesson);
        if (Lessons.IsOn(Lesson.Puddings))
        {
            Stage.MoveFocus(IsPudding1 ? Pudding1 : Pudding2);
        }
        else
        {
            Stage.Clear();
        }
    }

    /// <summary>Shows a topping's card, and keeps the level's other customers away until it has been read.</summary>
    private FoodCard? ToppingHint(Topping hint)
    {
        if (!IsPending(hint.Flag) || Level != hint.Level)
        {
            return null;
        }

        HoldCustomers(hint.Lesson);
        return FoodCard.Show(Restaurant.Burger.Item(hint.Item), Localization.Text("text_tut_cv", hint.Text));
    }

    private IEnumerator<Wait> OnClickTopping(FoodCard? card, Topping hint)
    {
        yield return ReadingTime;
        card?.AddListener(() =>
        {
            MarkDone(hint.Flag);
            ReleaseCustomers(hint.Lesson);
        });
    }

    private void StartHints()
    {
        TutTrash = Stage.Add(Hint(Localization.Text("tut_nh2", 1), Art.Missions.NoTrash));
        BuildGrillFire();
        TutMissionTime();
        Run(TutMissionLike());
        TutMissionAngry();
        TutMissionBurn();
        TutMissionTrash();
        Run(ShowTutPudding());
    }

    private void BuildGrillFire()
    {
        var panel = Stage.Add(new PopupTut("", Art.Chef.Sad) { id = PopupTut.TrashId });
        Node.Adopt(TutGrillFire.Hide());
        foreach (var pan in GrillMachineManager.Instance.slots)
        {
            TutGrillFire.Adopt(new TutFire(pan, pan.Tap, panel).Hide());
        }
    }

    /// <summary>A topping's hint: its flag, level, lesson and item, and the line of text that explains it.</summary>
    private sealed record Topping(LevelLesson Flag, int Level, Lesson Lesson, int Item, int Text);
}
