namespace PanneryGame.UI;

/// <summary>
/// The menu's energy counter. While infinite energy runs it shows that countdown instead; otherwise it offers more
/// energy only when there is none left.
/// </summary>
/// <param name="bar">The bars that this counter belongs to: the menu's, or the restaurant dialog's over it.</param>
/// <param name="onAddEnergy">What a tap on the counter does when there is no energy; the menu's by default.</param>
public sealed class ButtonEnergy(Balances bar, Action? onAddEnergy = null) : Component
{
    private static ManagerDataGame Hub => ManagerDataGame.Instance;

    public Picture IconVoCuc { get; } = Kit.Icon(Art.Icons.EnergyInfinite, 64).At(-84, 2).Hide();

    /// <summary>The time that infinite energy has left.</summary>
    public Label txtTimeVoCuc { get; } = Kit.Heading(size: 24).FitIn(112, 36).At(10, 1).Hide();

    public Label txtAmount => bar.Energy.Label;

    /// <summary>The time until the next point.</summary>
    public Node txtTime => bar.Refill.Node;

    public KitButton? buttonAdd => bar.Energy.PlusButton;

    /// <summary>Takes taps on the whole counter, while more energy is on offer.</summary>
    public Button Counter { get; } = new(onAddEnergy ?? ScreenMainMenu.OnClickAddEnergy);

    protected override void Build() => bar.Energy.Node.With(
        IconVoCuc,
        txtTimeVoCuc,
        new Node("Counter").Sized(170, 52).Having(Counter).AtDepth(-1));

    protected override void OnUpdate()
    {
        bool isInfinite = Prefs.GetInt(KeySave.TimeEneryVocuc) == 1;
        IconVoCuc.Show(isInfinite);
        txtTimeVoCuc.Show(isInfinite);
        txtTimeVoCuc.Text = TimeEnergyVoCuc.Instances.strTimeTower;
        txtAmount.Show(!isInfinite);
        txtTime.Show(!isInfinite);
        bar.Energy.Icon?.Show(!isInfinite);
        if (!isInfinite)
        {
            bool isEmpty = Hub.PlayerData.Energy <= 0;
            buttonAdd?.Show(isEmpty);
            Counter.Interactable = isEmpty;
        }
        else
        {
            buttonAdd?.Hide();
        }

        Hub.isTimeVoCuc = isInfinite;
    }
}
