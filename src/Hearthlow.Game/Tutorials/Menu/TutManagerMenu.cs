namespace PanneryGame.UI;

/// <summary>
/// The main menu's tutorials, of which one runs at a time. This file holds what they share; the others hold the lessons
/// of the map, the upgrades and the side features.
/// </summary>
public sealed partial class TutManagerMenu : TutorialManager
{
    /// <summary>The flag of the lesson that has the menu.</summary>
    private int? running;

    /// <summary>The dialog that the step points into, if any.</summary>
    private PopupDefinition? home;

    /// <summary>Gives back what the running lesson has locked.</summary>
    private Action? unlock;

    private enum Panel
    {
        Restaurant, Play, KeyLevel, KeyPlay, KitchenTab, FirstCard, FirstUpgrade, SecondCard, SecondUpgrade, Chest,
        Boosters, PiggyBank, FreeChest, CottonCandy, SlotMachine, Spin, BigPrize, HoldSpin, Bet,
    }

    /// <summary>Null outside the main menu.</summary>
    public static TutManagerMenu? Instance
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    /// <summary>Switches all of these tutorials on or off.</summary>
    public bool IsTutRunning { get; init; } = true;

    /// <summary>Whether a lesson of the map is due at the player's level.</summary>
    public static bool CheckHadTut() => MenuLesson.IsAnyDue;

    /// <summary>Whether a step is up, even if a dialog has pushed it aside for the moment.</summary>
    public bool CheckTutRunning() => IsTutRunning && Stage.IsBusy;

    /// <remarks>In the order of <see cref="Panel"/>.</remarks>
    protected override PopupTut[] BuildPanels() =>
    [
        new(Localization.Text("text_tut_cv", 0), Art.Chef.Cheering),
        new(Localization.Text("tut_menu", 0)),
        new(Localization.Text("text_tut_cv", 5)) { Icon = Art.Key },
        new(Localization.Text("text_tut_cv", 6)),
        new(Localization.Text("text_tut_cv", 1), Art.Chef.Happy),
        new(Localization.Text("text_tut_cv", 2)),
        new(Localization.Text("text_tut_cv", 3)),
        new(Localization.Text("text_tut_cv", 4)),
        new(Localization.Text("tut_menu", 1), Art.Chef.Cheering),
        new(Localization.Text("tut_menu", 2), Art.Chef.Cheering),
        new(Localization.Text("text_tut_cv", 7)),
        new(Localization.Text("text_free_chest_event", 5), Art.Chef.Happy),
        new(Localization.Text("text_free_chest_event", 0), Art.Chef.Happy),
        new(Localization.Text("text_cotton_candy", 0), Art.Chef.Happy),
        new(Localization.Text("text_spin", 0), Art.Chef.Happy),
        new(Localization.Text("text_spin", 1)),
        new(Localization.Text("text_spin", 2), Art.Chef.Cheering) { Icon = Art.Ticket, Answer = PopupTut.GotIt },
        new(Localization.Text("text_spin", 3)),
        new(Localization.Text("text_spin", 4)),
    ];

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    protected override void OnStart() => Run(ShowTutRestaurant());

    /// <summary>Whatever opens or closes under a step, the mask must never stay up without its target.</summary>
    protected override void OnUpdate()
    {
        if (!Stage.IsBusy)
        {
            return;
        }

        var dialogs = PopupManager.Instance;
        if (Stage.Focus is { IsAlive: false } || (home is not null && !dialogs.IsOpen(home.ID)))
        {
            End();
            return;
        }

        var isCovered = dialogs.IsAnyOpen && dialogs.PopupIdStack[^1] != home?.ID;
        var isPoppingIn = home is not null && home.PopupAnimator.Node.Scale != Vector2.One;
        Stage.IsAside = isCovered || isPoppingIn || Stage.Focus is { IsVisible: false };
    }

    /// <summary>Draws something above the panels and the input blocker, while these lessons are switched on.</summary>
    private void AddCanvas(INodeHolder obj, int sorting)
    {
        if (IsTutRunning)
        {
            Stage.AddCanvas(obj, sorting);
        }
    }

    /// <summary>Lets a panel's button answer after a second of game time, so that it is not tapped unread.</summary>
    private void EnableObj(PopupTut obj, Action onClick) => Stage.AddButtonClick(obj, onClick, Wait.Seconds(1));

    private static void BlockInput(bool blocked) => EffectGGE.Instance?.SetActiveNoClick(blocked);

    /// <summary>Takes the menu for a lesson, from its first step. False if another lesson has it.</summary>
    private bool Begin(int flag)
    {
        if (!IsTutRunning || (running ?? flag) != flag)
        {
            return false;
        }

        End();
        running = flag;
        return true;
    }

    private bool BeginIfDue(MenuLesson lesson) => lesson.IsDue && Begin(lesson.Flag);

    /// <summary>Lights something and shows the panel about it.</summary>
    /// <param name="lifted">What comes above the mask, if that is more than the focus.</param>
    private void Explain(Panel panel, INodeHolder? focus, float delay = 0, INodeHolder? lifted = null)
    {
        BlockInput(false);
        home = focus?.Node.GetAbove<PopupDefinition>();
        Stage.Light(focus);
        if (lifted is not null)
        {
            AddCanvas(lifted, TutorialStage.LiftedOrder);
        }

        ShowTut(delay, (int)panel);
    }

    /// <summary>A whole step: lights a target, and goes on when it has been tapped.</summary>
    private void PointAt(Panel panel, INodeHolder target, Action then, float delay = 0, INodeHolder? lifted = null)
    {
        Explain(panel, target, delay, lifted);
        Stage.AddClick(target, then, delay);
    }

    private void End()
    {
        Stage.Clear();
        unlock?.Invoke();
        (running, home, unlock) = (null, null, null);
    }

    private void End(int flag)
    {
        if (running == flag)
        {
            End();
        }
    }

    private void Finish(int flag)
    {
        End(flag);
        MarkDone(Player.ListTutMenu, flag);
    }
}
