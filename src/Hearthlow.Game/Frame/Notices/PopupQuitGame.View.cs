namespace PanneryGame.UI;

public sealed partial class PopupQuitGame
{
    /// <summary>Room for the longer words of the unsaved face, such as "Trotzdem beenden".</summary>
    private static readonly Vector2 WideButton = new(260, 76);

    private readonly Label title = Kit.Title();
    private readonly Label losses = Kit.Body(size: 26);
    private Node plain = null!;
    private Node unsavedFace = null!;

    /// <summary>The button that tries the save again, in the face shown while progress is not saved.</summary>
    public KitButton RetryButton { get; private set; } = null!;

    /// <summary>The button that leaves and loses what is not saved.</summary>
    public KitButton QuitAnywayButton { get; private set; } = null!;

    protected override INodeHolder BuildView() => imgBg = Kit.Dialog(title, OnClickNo, 680, 480).With(
        plain = Kit.Group(
            Kit.ChefSays(Art.Chef.Sad, Kit.Body(Text(1), 28)).At(0, 28),
            Kit.RedButton(Text(2), OnClickYes).At(-130, -142),
            Kit.GreenButton(Text(3), OnClickNo).At(130, -142)),
        unsavedFace = Kit.Group(
            Kit.Well(580, 250).At(0, 40).With(losses.FitIn(540, 220)),
            QuitAnywayButton = Kit.RedButton(UnsavedText(7), OnClickQuitAnyway).Sized(WideButton).At(-145, -142),
            RetryButton = Kit.GreenButton(UnsavedText(6), OnClickRetry).Sized(WideButton).At(145, -142)));
}
