namespace PanneryGame;

/// <summary>One panel of a tutorial: what the chef says, in her speech bubble, and perhaps a button to go on.</summary>
/// <param name="pose">How the chef stands while she says it; pointing, unless given.</param>
public sealed class PopupTut(string text, Sprite? pose = null) : Component
{
    /// <summary>The <see cref="id"/> of the panel that explains how to throw burnt food away.</summary>
    public const int TrashId = 12;

    private const float Width = 470;
    private const float Height = 156;
    private const float IconRoom = 96;

    /// <summary>How far the button hangs below the bubble.</summary>
    private const float ButtonDrop = 44;

    private readonly Picture tail = Kit.Picture(Art.Panels.BubbleTail);

    public int id { get; init; }

    public Label txtTut { get; } = Kit.Body(text, 27);

    public Sprite Pose => pose ?? Art.Chef.Pointing;

    /// <summary>A picture beside the words.</summary>
    public Sprite? Icon { get; init; }

    /// <summary>The words on a ribbon over the bubble.</summary>
    public string? Title { get; init; }

    /// <summary>The words on the button, for a panel that has one.</summary>
    public string? Answer { get; init; }

    /// <summary>Shows only once a step waits for it.</summary>
    public KitButton? Button { get; private set; }

    /// <summary>
    /// The hand that points at what the panel is about: the stage's own, which shows once a step binds its target.
    /// Null until the panel is on a stage.
    /// </summary>
    public PointingHand? Hand { get; internal set; }

    /// <summary>A ring around something that the panel speaks of. It does nothing of itself.</summary>
    public Node? Circle { get; init; }

    /// <summary>A part for the first level only. It needs a <see cref="Tut2"/> to take its place.</summary>
    public Node? Tut1 { get; init; }

    /// <summary>A part for the second level only.</summary>
    public Node? Tut2 { get; init; }

    /// <summary>A further mask for the first level only.</summary>
    public Node? Mask1 { get; init; }

    /// <summary>A further mask for the second level only.</summary>
    public Node? Mask2 { get; init; }

    /// <summary>The usual <see cref="Answer"/>.</summary>
    public static string GotIt => Localization.Text("tut_common", 0);

    /// <summary>The part of the screen that the panel would cover with its bubble around a point.</summary>
    public Rect AreaAt(Vector2 middle)
    {
        var bubble = Rect.Around(middle, new Vector2(Width, Height));
        return Answer is null ? bubble : bubble with { Bottom = bubble.Bottom - ButtonDrop };
    }

    /// <summary>Pops up at a place, with its tail towards the chef.</summary>
    public void Open(ChefPlace place)
    {
        if (place.IsOverhead)
        {
            tail.At(place.Side * 110, 8 - Height / 2).Rotated(0).Scaled(-place.Side, 1);
        }
        else
        {
            tail.At(place.Side * (Width / 2 - 3), 4).Rotated(place.Side * 90).Scaled(-place.Side, 1);
        }

        Button?.At(-place.Side * 100, -Height / 2 - 8);
        this.At(place.Bubble).Scaled(0.6f).ScaleTo(1, 0.28f).Eased(Ease.OutBack).InRealTime();
        this.Faded(0).FadeTo(1, 0.12f).InRealTime();
    }

    protected override void Build()
    {
        var indent = Icon is null ? 0 : IconRoom;
        Button = Answer is null ? null : Kit.GreenButton(Answer, null).Sized(200, 70).Hide();
        this.With(
            Mask1,
            Mask2,
            Kit.Bubble(Width, Height),
            tail,
            Title is null ? null : Kit.Ribbon(Kit.Title(Title), 560).Scaled(0.8f).At(0, Height / 2 + 26),
            Icon is null ? null : Kit.Icon(Icon, 84).At(64 - Width / 2, 4),
            txtTut.FitIn(Width - 52 - indent, Answer is null ? 120 : 104).At(indent / 2, Answer is null ? 3 : 8),
            Tut1,
            Tut2,
            Circle,
            Button);
    }

    protected override void OnStart()
    {
        var level = GameManager.Instance.CurrentLevel;
        if (Tut1 is not null && Tut2 is not null)
        {
            (Tut1.Active, Tut2.Active) = (level == 1, level == 2);
        }

        Mask1?.Show(level == 1);
        Mask2?.Show(level == 2);
        if (id == TrashId)
        {
            txtTut.Text = Localization.Text("popuptut_trash", 0);
        }
    }
}
