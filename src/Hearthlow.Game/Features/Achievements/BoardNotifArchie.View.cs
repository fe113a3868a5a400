namespace PanneryGame.UI;

public sealed partial class BoardNotifArchie
{
    /// <summary>The board's middle, from the left edge of the screen, when it is in and when it is out.</summary>
    private const float ShownX = 160, HiddenX = -170;

    private const float BoardY = -130;

    private KitButton boardButton = null!;

    /// <summary>The board, which slides between its two places.</summary>
    public Node boardArchie { get; } = new Node("Board").Hide();

    public Label txtTitleBoardArchie { get; } = Kit.Number(size: 24);

    public Label txtDesBoardArchie { get; } = Kit.Body(size: 18);

    public Label txtAmountArchie { get; } = Kit.Number(size: 20);

    protected override void Build()
    {
        boardButton = Kit.PictureButton(AchievementArt.Board, HideBoard).Sized(310, 124);
        boardButton.GreysOut = false;
        boardButton.With(
            Kit.Icon(AchievementArt.TrophyGold, 78).At(-104, 6),
            Kit.Sparkles(70, 70).At(-104, 10),
            txtTitleBoardArchie.FitIn(190, 30).At(40, 30),
            Kit.Well(196, 44).At(40, -4).With(txtDesBoardArchie.FitIn(184, 40)),
            Kit.DarkPill(txtAmountArchie, 120, 30).At(40, -40));
        Node.At(-Design.Width / 2, BoardY);
        this.With(boardArchie.At(HiddenX, 0).With(boardButton));
    }
}
