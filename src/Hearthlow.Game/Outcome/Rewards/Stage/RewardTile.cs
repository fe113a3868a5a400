namespace PanneryGame;

/// <summary>One prize on a golden tile: its picture over its amount.</summary>
public sealed class RewardTile(Sprite? sprite = null) : Component
{
    public Picture Icon { get; } = Kit.Icon(sprite, 86).At(0, 19);

    public Label Amount { get; } = Hue.Red.Outline(Kit.Number(size: 27)).FitIn(104, 34).At(0, -44);

    /// <summary>Shows the tile if there is anything to show, and returns the amount, or 0 if there is none.</summary>
    /// <param name="text">Stands in for the plain number.</param>
    public int Fill(int amount, string? text = null)
    {
        Amount.Text = text ?? $"{amount}";
        this.Show(amount > 0);
        return Math.Max(0, amount);
    }

    /// <summary>Lets the icons of a flight spring out of the tile.</summary>
    public void Release(IconFlight icons)
    {
        icons.Node.WorldPosition = Icon.Node.WorldPosition;
        icons.Appear();
        Icon.Punch(0.3f, 0.4f);
    }

    protected override void Build() => this.Having(Kit.Picture(RewardArt.Tile)).With(Icon, Amount);
}
