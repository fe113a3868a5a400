namespace PanneryGame.Gameplay2;

/// <summary>An ice cream tap that fills its one slot, and has to be started for every cup.</summary>
public sealed class DrinkMachineKem4() : SlotDispenser(Restaurant.Pizzeria.Item(MaterialID.MayKem4))
{
    private const float MaskLinger = 0.2f;

    public override bool NeedsTap => true;

    /// <summary>Whether a tap would start it: it is neither running nor waiting for its cup to be served.</summary>
    public bool IsIdle => !isClicked && drinkManager.cups[Id] is null;

    private Picture maskMachine { get; } = new();

    public override void OnClickMachine()
    {
        if (IsIdle || KitchenRules.CooksInstantly)
        {
            base.OnClickMachine();
        }
    }

    protected override void Build()
    {
        base.Build();
        maskMachine.Sprite = Item.Pictures.foods[MaterialID.MayKem4LV];
        Front.With(maskMachine.Hide());
    }

    protected override void ShowWorking(bool isWorking)
    {
        base.ShowWorking(isWorking);
        if (isWorking)
        {
            maskMachine.Show();
        }
    }

    protected override void Deliver()
    {
        base.Deliver();
        After(MaskLinger, SetActive);
    }

    private void SetActive() => maskMachine.Hide();
}
