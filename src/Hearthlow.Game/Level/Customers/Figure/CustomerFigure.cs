/*
 * Builds a customer's body from the look's sprites as a tree of named joints, which clips move by
 * name. Everything hangs under one mirror node, so facing and size apply to the whole body at
 * once. Mood signs are built in from the start, fully faded.
 */
using static PanneryGame.Gameplay.CustomerClips;

namespace PanneryGame.Gameplay;

/// <summary>A customer's body from its origin, the waist, upwards, with the signs of its moods.</summary>
public sealed class CustomerFigure(CustomerLook look) : Figure(All)
{
    private const float NeckHeight = 121;
    private const float ShoulderHeight = 98;
    private const float UpperArmLength = 38;

    private readonly Node mirror = new();
    private readonly Dictionary<string, Sprite> parts = [];

    public bool FacesRight
    {
        get => mirror.Scale.X > 0;
        // The sign of X gives the facing, and the look's size is applied only here: at 0.86,
        // facing left gives (-0.86, 0.86).
        set => mirror.Scaled(value ? look.Scale : -look.Scale, look.Scale);
    }

    protected override void Build()
    {
        Speed = look.Tempo;
        this.With(mirror.With(Joint(Body, Kit.Group(
            Joint(Hair, Kit.Picture(Part("hair")).At(0, NeckHeight)),
            Kit.Picture(Part("torso")),
            Joint(Head, Kit.Picture(Part("head")).At(0, NeckHeight)).With(
                Joint(Face, Kit.Picture(Part(Neutral)), Part),
                Sign(Sweat, LevelArt.Sweat, -40, 66),
                Sign(Anger, LevelArt.Anger, 34, 84),
                Sign(Steam, LevelArt.Steam, 62, 44),
                Kit.Group(Sign(OtherSteam, LevelArt.Steam, 62, 44)).Scaled(-1, 1)),
            Kit.Group(Arm(FarArm, FarForearm)).Scaled(-1, 1),
            Arm(NearArm, NearForearm),
            Sign(Gloom, LevelArt.Gloom, -44, 250),
            Sign(Note, LevelArt.Note, -66, 196),
            Sign(Love, Art.Icons.Heart, -62, 205).FitIn(38, 38)))));
    }

    /// <summary>
    /// The forearm is a child of the upper arm, 38 below the shoulder, so it follows when the
    /// shoulder turns. The far arm is this same arm in a flipped group, which puts a shoulder at 35
    /// on -35.
    /// </summary>
    private Picture Arm(string upper, string lower) => Joint(upper, Kit.Picture(Part("arm")))
        .At(look.Shoulder, ShoulderHeight)
        .With(Joint(lower, Kit.Picture(Part("forearm")).At(0, -UpperArmLength), Part));

    /// <summary>A sign of a mood, unseen until a clip fades it in.</summary>
    private Picture Sign(string joint, Sprite sprite, float x, float y) =>
        Joint(joint, Kit.Picture(sprite).At(x, y).Faded(0));

    /// <summary>
    /// Keeps each sprite after its first lookup, as joints given this method may ask for parts
    /// repeatedly.
    /// </summary>
    private Sprite Part(string name) =>
        parts.TryGetValue(name, out var sprite) ? sprite : parts[name] = look.Part(name);
}
