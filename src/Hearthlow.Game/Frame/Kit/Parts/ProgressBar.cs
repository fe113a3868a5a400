namespace PanneryGame;

/// <summary>A track that fills from the left, with a text over it.</summary>
public sealed class ProgressBar(Vector2 size, Hue hue) : Picture(Art.Panels.Track)
{
    private const float Rim = 4;

    /// <summary>The coloured part, whose fill amount is the progress.</summary>
    public Picture Bar { get; } = new Picture(hue.Fill).Filled(FillMode.FromLeft, 0).Sized(size - new Vector2(2 * Rim));

    public Label Label { get; } = Kit.Number(size: MathF.Max(16, size.Y * 0.62f));

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => Bar.FillAmount;
        set => Bar.FillAmount = value;
    }

    /// <summary>Fills the bar to a count out of a goal, and writes both on it.</summary>
    public void Set(int count, int goal) =>
        (Value, Label.Text) = (goal > 0 ? (float)count / goal : 1, $"{count}/{goal}");

    protected override void Build()
    {
        Label.MaxWidth = size.X - size.Y / 2;
        this.With(Bar, Label);
    }
}
