namespace PanneryGame.UI;

/// <summary>The piggy bank's button, into which the gems of a won level fly.</summary>
public sealed class ButtonPiggyBank() : SideEventButton(SideEvent.PiggyBank, SideEventArt.PiggyIcon, Hue.Purple)
{
    private readonly Picture Gem = Kit.Icon(Art.Icons.GemPair, 40).At(-30, 32);

    /// <summary>Null outside the main menu.</summary>
    public static ButtonPiggyBank? Instance
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    public override void ShowPopup()
    {
        base.ShowPopup();
        if (!ManagerDataGame.IsClickDouble)
        {
            EventsManager.eventPopupCurrent = EVENTPOPUP.PIGGYBANK;
        }
    }

    /// <summary>Shows the bank anew, after its dialog has put the first gems in.</summary>
    public void SetValueTut() => ShowInPopup();

    protected override void Build()
    {
        base.Build();
        Button.With(Gem);
    }

    protected override void OnCreate()
    {
        Instance = this;
        EffectGoldGem.Instance?.PiggyTarget = Node;
        if (!Event.MustYield && Event.IsDue && Tutorial is { } tutorial)
        {
            Run(tutorial.ShowTutPiggyBank(this));
        }

        base.OnCreate();
    }

    private protected override void ShowProgress(int value)
    {
        base.ShowProgress(value);
        Gem.Show(value >= Event.Goal);
    }
}
