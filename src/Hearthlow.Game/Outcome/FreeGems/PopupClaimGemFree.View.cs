/*
 * Builds the ladder's dialog: the steps in a row, the progress bar behind the countdown's pill and
 * the video button. The class's other half fills these in and redraws them.
 */
namespace PanneryGame.UI;

public sealed partial class PopupClaimGemFree
{
    private const float StepPitch = 118;

    private readonly LadderStep[] ListItems =
        [.. Enumerable.Range(0, FreeGemLadder.Length).Select(step => new LadderStep(step))];
    private readonly ProgressBar progressBar = Kit.Progress(580, 32, Hue.Purple);
    private readonly Label txtTime = Kit.Number(size: 22);

    protected override INodeHolder BuildView()
    {
        timeCloseButton = 1;
        // Step 2 is the middle of five, so the steps stand at -236, -118, 0, 118 and 236; another
        // ladder length would sit off centre.
        return BuildFrame(Hue.Purple, new RewardStage(RewardArt.NightStage), BtnClosePopup)
            .With(ListItems.Select((item, step) => item.At((step - 2) * StepPitch, -102)))
            .With(
                progressBar.At(0, -116),
                Kit.DarkPill(txtTime, 250, 42).At(-130, 138).With(Kit.Icon(Art.Icons.Clock, 52).At(-128, 3)),
                BuildVideoButton(ButtonClaimGem));
    }
}
