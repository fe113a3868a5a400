/*
 * Supplies the customer version of the continue dialog: one more customer for a video, three for
 * Booster5 or gems. ContinueDialog runs the whole flow and calls back here for the lesson's text,
 * the pictures and Extend, which adds the customers to the level. The public button methods lead
 * straight to its offers and its refusal.
 */
namespace PanneryGame.UI;

/// <summary>Offers more customers when the level's last one has left.</summary>
[Dialog(PopupManager.labels.PopupOutOfCustomers, DialogLayer.Prompt)]
public sealed class PopupOutOfCustomers() : ContinueDialog(Terms)
{
    public const string KEY_TUT_CUSTOMER = nameof(KEY_TUT_CUSTOMER);

    /// <summary>
    /// Static because it is passed to the base constructor, before instance members can be used.
    /// </summary>
    private static readonly ContinueTerms Terms = new(
        BOOSTER.Booster5,
        FreeAmount: 1,
        PaidAmount: 3,
        ManagerDataGame.TypeAchievement.BuyCustormer,
        TextKey: "popup_outofcustomer",
        KEY_TUT_CUSTOMER,
        Subject: "customer",
        Ware: "guest");

    protected override string LessonText => Localization.Text("text_extend_cv1", 0);

    public void Want1MoreBtn() => TakeFreeOffer();

    public void Want3MoreBtn() => TakePaidOffer();

    /// <summary>Buys the paid offer, whichever tab is selected.</summary>
    public void OnClickCloseBtn() => Want3MoreBtn();

    /// <summary>Gives up.</summary>
    public void OnClickButtonX() => Refuse();

    protected override void Extend(int amount) => Level.BuyCustomer(amount);

    protected override void LogRefusal(string name) => GameServices.Analytics.LogEvent(name);

    /// <summary>
    /// The amount tells the offers apart, so the two must differ: 3 draws three happy customers, 1
    /// a single idle one.
    /// </summary>
    protected override INodeHolder Illustration(int amount) => amount == Terms.PaidAmount
        ? new CustomerGroup(CharacterSkeleton.Happy1, "theo", "rosa", "lily")
        : new CustomerGroup(CharacterSkeleton.Idle1, "mia");
}
