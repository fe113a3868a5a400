namespace PanneryGame.Gameplay2;

// A grill's parts, back to front. A kitchen hangs its own pictures on them and moves them as it needs.
public abstract partial class GrillMachineBase
{
    private readonly ParticleEmitter soot = KitchenViews.Soot();

    /// <summary>Behind the body, and shown only while there is food on the grill: flames and glow.</summary>
    public Node Heat { get; } = new("Heat");

    /// <summary>Behind the food, and always shown.</summary>
    public Node Body { get; } = new("Body");

    /// <summary>Behind the food, and shown by the row's <see cref="SlotMarker"/> rule.</summary>
    public Node Marker { get; } = new("Marker");

    public Node FoodHolder { get; } = new("Food");

    /// <summary>In front of the food: a lid, a door or the near rim of a pot.</summary>
    public Node Front { get; } = new("Front");

    public KitchenTimer grillUI { get; } = new();

    /// <summary>Steam, while the food is not burnt.</summary>
    public ParticleEmitter smokeParticle { get; } = KitchenViews.Steam();

    /// <summary>Spitting fat. Hide it on a grill that does not fry.</summary>
    public ParticleEmitter Sizzle { get; } = KitchenViews.Sizzle();

    public HitArea Tap { get; } = KitchenViews.TapArea(116, 84, null);

    protected override void Build()
    {
        Tap.OnTap = OnClickGrillMachine;
        this.With(
            Heat.Hide(), Body, Marker, FoodHolder, Front,
            Sizzle, smokeParticle.At(0, 18), soot.At(0, 14), grillUI.At(-38, 52), Tap);
    }

    private void ShowLoaded()
    {
        Heat.Show();
        smokeParticle.Play();
        Sizzle.Play();
    }

    private void ShowDone() => FoodHolder.PopIn(1.25f);

    private void ShowBurnt()
    {
        ShowEmpty();
        Heat.Show();
        soot.Play();
    }

    private void ShowEmpty()
    {
        Heat.Hide();
        grillUI.Hide();
        smokeParticle.Stop();
        Sizzle.Stop();
        soot.Stop();
    }
}
