namespace PanneryGame.UI;

/// <summary>A slot of the fortune wheel: a kind of power and a count, which starts at 0.</summary>
public sealed class SpinItemViewController(string type) : Component
{
    public string type { get; } = type;

    public Label text { get; } = Kit.Number(size: 26);

    /// <summary>Every kind shows its count alike.</summary>
    public void UpdateView() => text.Text = "0";

    protected override void Build() => this.With(
        Kit.Icon(IconOf(type), 62).At(0, 16),
        text.FitIn(60, 32).At(0, -30));

    protected override void OnStart() => UpdateView();

    protected override void OnDisable() => StopRoutines();

    private static Sprite IconOf(string kind) => kind.ToLowerInvariant() switch
    {
        "health" => Art.Icons.Heart,
        "superdamage" => Art.Icons.Flame,
        "shield" => Art.Boosters.NoBurn,
        _ => Art.Effects.Snowflake,
    };
}
