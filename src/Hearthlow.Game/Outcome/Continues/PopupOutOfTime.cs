/*
 * Fits the shared continue dialog to a level whose clock has run out. The base dialog receives the
 * terms, and the button handlers only pass the choice on to it. What is specific to time sits in
 * the overrides, above all in Extend, which puts the granted seconds on the level's clock.
 */
namespace PanneryGame.UI;

/// <summary>Offers more seconds when the level's clock has run out.</summary>
[Dialog(PopupManager.labels.PopupOutOfTime, DialogLayer.Prompt)]
public sealed class PopupOutOfTime() : ContinueDialog(Terms)
{
    /// <summary>
    /// The value is the constant's own name, so renaming the constant also changes the key handed
    /// to the terms.
    /// </summary>
    public const string KEY_TUT_TIME = nameof(KEY_TUT_TIME);

    private static readonly ContinueTerms Terms = new(
        BOOSTER.Booster6,
        FreeAmount: 15,
        PaidAmount: 30,
        ManagerDataGame.TypeAchievement.BuyTime,
        TextKey: "popup_outoftime",
        KEY_TUT_TIME,
        Subject: "time",
        Ware: "time");

    /// <summary>
    /// The swings shrink from 7 to 0 by 0.46, and the clock then rests for what is left of the
    /// clip's length of 2.
    /// </summary>
    private static readonly Clip Ring = new Clip("ring", 2)
        .Turn("", (0, 0), (0.06f, 7), (0.14f, -7), (0.22f, 6), (0.3f, -5), (0.38f, 3), (0.46f, 0));

    protected override string LessonText => Localization.Text("text_extend_cv1", 1);

    public override void OnCompleted()
    {
        base.OnCompleted();
        AudioManager.Instance.MuteAllSfx();
    }

    /// <summary>The video's offer, which gives fifteen seconds.</summary>
    public void Get10Seconds() => TakeFreeOffer();

    public void Get30Seconds() => TakePaidOffer();

    /// <summary>Gives up.</summary>
    public void OnClickCloseBtn() => Refuse();

    /// <summary>Has no effect: the tabs choose the offer.</summary>
    public void ChooseMode(int mode)
    {
    }

    /// <summary>
    /// Adds to the clock instead of setting it, so any time still on it is kept.
    /// </summary>
    protected override void Extend(int amount) => Display.countTime += amount;

    protected override void OnFreeContinue() => DelegateManager.DlgBuyBoosterClearCustomer();

    protected override INodeHolder Illustration(int amount) => amount == Terms.PaidAmount
        ? Kit.Icon(OutcomeArt.ClockLong, 164).Having(new Animator(Ring) { Idle = Ring.Name, UsesRealTime = true })
        : Kit.Icon(OutcomeArt.ClockShort, 140).At(0, -8);
}
