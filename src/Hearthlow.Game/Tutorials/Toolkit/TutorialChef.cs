namespace PanneryGame;

/// <summary>The chef who gives the lessons. She rises from the lower edge, and ducks to change corners.</summary>
public sealed class TutorialChef : Component
{
    private const float Briskness = 16;
    private const float Standing = -Design.Height / 2f - 8;
    private const float Ducked = Standing - ChefPlace.ChefHeight - 40;

    private readonly Picture figure = Kit.Chef(Art.Chef.Happy, ChefPlace.ChefHeight);

    /// <summary>Where she is to stand; null sends her away.</summary>
    public ChefPlace? Place { get; set; }

    public Sprite Pose
    {
        set => figure.Sprite = value;
    }

    protected override void Build() => this.At(0, Ducked).With(figure.Hide());

    protected override void OnLateUpdate()
    {
        if (Place is { } place && Node.Y < Ducked + 60)
        {
            // Her pictures look to the right.
            this.At(place.ChefX, Node.Y).Scaled(-place.Side, 1);
        }

        Node.Y = Motion.Lerp(Node.Y, Place?.ChefX == Node.X ? Standing : Ducked, Briskness * GameTime.RealDelta);
        figure.Show(Node.Y > Ducked + 20);
    }
}
