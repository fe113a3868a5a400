/*
 * Runs a patty through its states by chaining timers: InitTimeChin starts the cooking dial, whose
 * end calls InitTimeChay, whose burning dial ends in SetChay. Left alone, a patty is burnt 17 s
 * after InitTimeChin. Each step sets the state before it refreshes the picture, which is chosen
 * from that state. Taps go to the callback given at the start, and StopTimers breaks the chain.
 */
namespace PanneryGame.Prototypes;

/// <summary>A patty on an oven tray of the UI prototype: raw for 7 s, cooked for 10 s, then burnt until tapped.</summary>
public sealed class ItemFood : Component
{
    public const float TimeToCook = 7, TimeToBurn = 10;

    public static readonly Template<ItemFood> Template = () => new ItemFood();

    public STATUS_FOOD statusFood { get; private set; }

    /// <summary>Its tray.</summary>
    public int count { get; private set; }

    public Picture imgtimeChin { get; } = new Picture(KitchenArt.FillGreen).Filled(FillMode.Clockwise);

    public Picture imgtimeChay { get; } = new Picture(KitchenArt.FillRed).Filled(FillMode.Clockwise);

    public Node objTimeChin { get; } = new("CookTimer");

    public Node objTimeChay { get; } = new("BurnTimer");

    public Picture imgItem { get; } = new Picture().FitIn(92, 64);

    public Button btnItem { get; } = new();

    public Action<ItemFood>? Callback { get; private set; }

    /// <summary>The folder of its pictures.</summary>
    public string type { get; set; } = "Beef/";

    public void InitTimeChin(int count, Action<ItemFood> callback)
    {
        (this.count, Callback) = (count, callback);
        statusFood = STATUS_FOOD.SONG;
        ShowSprite();
        (objTimeChin.Active, objTimeChay.Active) = (true, false);
        imgtimeChin.FillAmount = 0;
        imgtimeChin.FillTo(1, TimeToCook).Eased(Ease.Linear).Then(InitTimeChay);
    }

    public void InitTimeChay()
    {
        statusFood = STATUS_FOOD.CHIN;
        ShowSprite();
        (objTimeChin.Active, objTimeChay.Active) = (false, true);
        // This dial empties from 1 to 0, showing the time left before burning, while the cooking
        // dial fills from 0 to 1.
        imgtimeChay.FillAmount = 1;
        imgtimeChay.FillTo(0, TimeToBurn).Eased(Ease.Linear).Then(SetChay);
    }

    public void SetChay()
    {
        statusFood = STATUS_FOOD.CHAY;
        ShowSprite();
        (objTimeChin.Active, objTimeChay.Active) = (false, false);
        imgItem.Punch(0.15f, 0.3f);
    }

    /// <summary>Stops both timers, as the patty leaves its tray.</summary>
    public void StopTimers()
    {
        // Both are cancelled because either may be running; a patty taken 4 s into burning would
        // otherwise still turn burnt 6 s later.
        imgtimeChin.CancelTweens();
        imgtimeChay.CancelTweens();
    }

    /// <summary>
    /// Taps are passed on in every state, raw included, so the callback must look at statusFood.
    /// </summary>
    public void BtnItemClick() => Callback?.Invoke(this);

    protected override void Build()
    {
        btnItem.OnTap = BtnItemClick;
        this.Sized(110, 90).Having(btnItem).With(
            imgItem,
            objTimeChin.At(46, 30).With(new Picture(KitchenArt.TimerCooking), imgtimeChin, new Picture(KitchenArt.TimerPin)),
            objTimeChay.At(46, 30).With(new Picture(KitchenArt.TimerBurning), imgtimeChay, new Picture(KitchenArt.TimerPin)));
    }

    /// <summary>
    /// The state's number is part of the path: "Beef/" and CHIN give "Food/Beef/1". Renumbering the
    /// enum would change the pictures, and a new type shows only at the next state change.
    /// </summary>
    private void ShowSprite() => imgItem.Sprite = PrototypeArt.Resource($"Food/{type}{(int)statusFood}");
}
