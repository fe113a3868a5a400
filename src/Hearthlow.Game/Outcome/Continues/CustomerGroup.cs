namespace PanneryGame.UI;

/// <summary>A few townspeople behind a short counter, 250 x 160, who keep moving while the level is paused.</summary>
/// <param name="looks">Their names. The last stands in the middle, in front.</param>
internal sealed class CustomerGroup(string clip, params string[] looks) : Component
{
    private const float FigureScale = 0.6f;
    private const float CounterY = -68;
    private const float Spacing = 72;

    private readonly List<CustomerFigure> figures = [];

    protected override void Build()
    {
        foreach ((int index, string name) in looks.Index())
        {
            float side = index == looks.Length - 1 ? 0 : (2 * index) - 1;
            var figure = new CustomerFigure(CustomerLook.All.Single(look => look.Name == name))
            {
                UsesRealTime = true,
                FacesRight = side <= 0,
            };
            figures.Add(figure.Scaled(FigureScale).At(side * Spacing, -96));
        }

        this.With(
            new Node { ClipsChildren = true }.Sized(270, 180).At(0, CounterY + 90).With(figures),
            Kit.Picture(Hue.Orange.Tag).Sized((looks.Length * 100) + 160, 36).Scaled(0.5f).At(0, CounterY - 4));
    }

    protected override void OnStart() => figures.ForEach(figure => figure.Play(clip));
}
