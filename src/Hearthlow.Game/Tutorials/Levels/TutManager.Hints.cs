namespace PanneryGame.Gameplay;

// The one-time hints of the burger bar's later levels.
public sealed partial class TutManager
{
    private const int Pudding1Panel = 5, Pudding2Panel = 6, TimePanel = 7, LikePanel = 8, LikeCustomerPanel = 9;
    private const int BurnPanel = 10, AngryPanel = 11;
    private const int TimeAndLikeLevel = 7, AngryLevel = 11, BurnLevel = 12, TrashLevel = 14;
    private const int PuddingCustomers = 4;

    private static readonly (LevelLesson Flag, int Level, Lesson Lesson, int Item, int Text)[] Toppings =
    [
        (LevelLesson.Tomato, 3, Lesson.Tomato, MaterialID.CaChua_1, 8),
        (LevelLesson.Mayonnaise, 5, Lesson.Mayonnaise, MaterialID.NuocSotVang_1, 9),
        (LevelLesson.BlackSauce, 8, Lesson.BlackSauce, MaterialID.NuocSotDen_1, 10),
    ];

    /// <summary>The hint about the time limit is showing.</summary>
    public bool IsMissionTime { get; private set; }

    /// <summary>The hint about burnt food has been shown in this level, where burns then break no side mission.</summary>
    public bool IsTutGrillFire => Lessons.IsOn(Lesson.GrillFire);

    private static ManagerDataGame.InGameDataSave Mission => Gameplay.Mission;

    private static GameplayUI Display => GameplayUI.Instance;

    /// <summary>To stop time now would stop it for good.</summary>
    private static bool IsLevelDeciding => Gameplay.IsBlockingTaps || Gameplay.isFail || GameplayManager.isEndGame;

    public bool TutGrillFires(int id)
    {
        if (!IsTutRunning || !IsPending(LevelLesson.GrillFire) || IsTutGrillFire
            || Stage.IsBusy || IsLevelDeciding || PopupManager.Instance.IsAnyOpen)
        {
            return false;
        }

        var pan = GrillMachineManager.Instance.slots[id - 1];
        Lessons.Set(Lesson.GrillFire, true);
        GameTime.Scale = 0;
        Stage.Light(pan.Tap, pan);
        Stage.ShowTut(0, Stage.Add(new PopupTut("", Art.Chef.Sad) { id = PopupTut.TrashId }));
        Stage.AddGesture(pan.Tap, Gesture.DoubleTap);
        Stage.Run(GiveWayToOutcome());
        return true;
    }

    public void EndGrillFire()
    {
        Resume();
        MarkDone(LevelLesson.GrillFire);
    }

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

    /// <summary>Stops time and explains a part of the display, until the panel's button is tapped.</summary>
    private static void PausedHint(PopupTut panel, Node icon, Action whenRead)
    {
        GameTime.Scale = 0;
        Stage.Light(icon);
        Stage.ShowTut(0, panel);
        Stage.AddButtonClick(panel, (Action)Resume + whenRead, ReadingTime);
    }

    private static void SideMissionHint(LevelLesson flag, int level, SideMission mission, PopupTut panel)
    {
        if (IsPending(flag) && Level == level && Mission.Forbids(mission))
        {
            PausedHint(panel, Display.IconRoot467, () => MarkDone(flag));
        }
    }

    /// <summary>A level can be decided in the very frame in which a patty burns.</summary>
    private static IEnumerator<Wait> GiveWayToOutcome()
    {
        yield return Wait.Until(static () => IsLevelDeciding);
        Resume();
    }

    private static void ToppingHints()
    {
        foreach (var (flag, level, lesson, item, text) in Toppings)
        {
            if (IsPending(flag) && Level == level)
            {
                HoldCustomers(lesson);
                FoodCard.Show(Restaurant.Burger.Item(item), Localization.Text("text_tut_cv", text), () =>
                {
                    MarkDone(flag);
                    ReleaseCustomers(lesson);
                });
            }
        }
    }

    private void StartHints()
    {
        var TutTrash = Stage.Add(Hint(Localization.Text("tut_nh2", 1), Art.Missions.NoTrash));
        TutMissionTime();
        Run(TutMissionLike());
        SideMissionHint(LevelLesson.NoLostCustomer, AngryLevel, SideMission.LostCustomer, ListTuts[AngryPanel]);
        SideMissionHint(LevelLesson.NoBurn, BurnLevel, SideMission.Burn, ListTuts[BurnPanel]);
        SideMissionHint(LevelLesson.NoTrash, TrashLevel, SideMission.Trash, TutTrash);
        Run(ShowTutPudding());
    }

    private void TutMissionTime()
    {
        if (IsPending(LevelLesson.TimeLimit) && Level == TimeAndLikeLevel && Mission.LimitsTime)
        {
            IsMissionTime = true;

            // The flag goes out with the next save.
            PausedHint(ListTuts[TimePanel], Display.LimitUI, () =>
                (IsMissionTime, Player.ListTuts[(int)LevelLesson.TimeLimit]) = (false, Done));
        }
    }

    private IEnumerator<Wait> TutMissionLike()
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

        Stage.Light(Display.TargetUI);
        LightArrivals(1);
        ShowTut(0, LikePanel);

        // Time runs meanwhile, so that the customer arrives and opens an order.
        yield return ReadingTime;
        GameTime.Scale = 0;
        Stage.AddButtonClick(ListTuts[LikePanel], ExplainLike);
    }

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

    private IEnumerator<Wait> ShowTutPudding()
    {
        yield return Wait.Seconds(0.1f);
        PuddingHint(LevelLesson.Pudding1, GameplayUI.Pudding7Lv, Lesson.Pudding1, Display.Pudding7, Pudding1Panel);
        PuddingHint(LevelLesson.Pudding2, GameplayUI.Pudding8Lv, Lesson.Pudding2, Display.Pudding8, Pudding2Panel);
        ToppingHints();
    }

    /// <summary>If both puddings are due, the second waits for another level.</summary>
    private void PuddingHint(LevelLesson flag, int firstLevel, Lesson lesson, Node button, int panel)
    {
        var isUsable = button.Active && button.Get<Booster>() is { Lock.Active: false };
        if (IsPending(flag) && Level >= firstLevel && isUsable && !Stage.IsBusy)
        {
            HoldCustomers(lesson, PuddingCustomers, slot: 0, anySlot: true);
            Stage.Light(button);
            LightArrivals(PuddingCustomers);
            ShowTut(0, panel);
            Stage.AddClick(button, () => Finish(lesson, flag));
        }
    }
}
