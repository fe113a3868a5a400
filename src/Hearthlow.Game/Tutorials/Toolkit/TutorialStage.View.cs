namespace PanneryGame;

// Light, hand and chef follow the focus from frame to frame, since it may be in a dialog that is still moving.
public sealed partial class TutorialStage
{
    /// <summary>Hiding the focus is this many times as bad as hiding anything else that is lit.</summary>
    private const float FocusWeight = 20;

    /// <summary>The square pixels that a move must uncover to be worth making.</summary>
    private const float WorthMoving = 2500;

    /// <summary>The order above the mask, and above the menu's input blocker too, at which a step lifts things.</summary>
    public const int LiftedOrder = 12;

    private static readonly SortKey Lifted = new(Layer.UI, LiftedOrder);

    private static readonly SortKey Foremost = new(Layer.UI, 17);

    private readonly Node scenery = new("Scenery");
    private readonly Node panels = new("Panels");
    private readonly TutorialChef chef = new();

    /// <summary>Stands in for the hand under something that is only to be looked at.</summary>
    private readonly Node arrow = Kit.Group(Kit.Floating(Kit.Icon(Art.Icons.UpgradeArrow, 64).At(0, -52), 14, 0.8f));

    /// <summary>Lies over all that is lifted, with a hole for the bound target.</summary>
    private readonly HitArea gate = HitArea.Blocker();

    public TutorialMask MaskHuman { get; } = new();

    public PointingHand Hand { get; } = new();

    /// <summary>A node's own box or, for a bare group, the box around all that it shows.</summary>
    public static Rect BoundsOf(Node node)
    {
        if (node.Size != Vector2.Zero)
        {
            return node.WorldBox;
        }

        Rect all = default;
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active && BoundsOf(node.Children[i]) is { IsEmpty: false } part)
            {
                all = all.IsEmpty ? part : new Rect(
                    MathF.Min(all.Left, part.Left),
                    MathF.Min(all.Bottom, part.Bottom),
                    MathF.Max(all.Right, part.Right),
                    MathF.Max(all.Top, part.Top));
            }
        }

        return all;
    }

    protected override void Build() => this.With(scenery.Sorted(Foremost).With(
        MaskHuman.Sorted(DrawOrder.Masks).Hide(), gate.Hide(), chef, panels, arrow.Hide(), Hand.Hide()));

    protected override void OnLateUpdate()
    {
        if (IsAside)
        {
            return;
        }

        Rect? focus = Focus is { ActiveInTree: true } ? BoundsOf(Focus) : null;
        MaskHuman.ShineOn(focus);
        Hand.Show(focus is not null && Bound is not null && !IsWaitingForButton).PointAt(focus ?? default);
        arrow.Show(focus is not null && Panel?.Answer is not null).At(focus?.Center.X ?? 0, focus?.Bottom ?? 0);
        if (Panel is { } panel && BestPlace(panel) is var best && best != chef.Place)
        {
            TakePlace(best);
        }
    }

    private void TakePlace(ChefPlace place)
    {
        chef.Place = place;
        Panel?.Open(place);
    }

    /// <summary>The chef stays where she is, or in her corner at least, unless she is in the way there.</summary>
    private ChefPlace BestPlace(PopupTut panel)
    {
        var (best, leastHarm) = (ChefPlace.All[0], float.MaxValue);
        foreach (var place in ChefPlace.All)
        {
            var fuss = place == chef.Place ? 0 : place.Side == chef.Place?.Side ? WorthMoving : 1.5f * WorthMoving;
            var harm = HiddenFrom(place, panel) + fuss + (place.IsBesideHead ? 0 : 1.2f * WorthMoving);
            (best, leastHarm) = harm < leastHarm ? (place, harm) : (best, leastHarm);
        }

        return best;
    }

    private float HiddenFrom(ChefPlace place, PopupTut panel)
    {
        var hidden = 0f;
        foreach (var (node, _, _) in lifted)
        {
            hidden += place.Hiding(BoundsOf(node), panel);
        }

        if (Focus is not null && BoundsOf(Focus) is var focus)
        {
            hidden += FocusWeight * place.Hiding(focus.Grow(8), panel);
            hidden += panel.Answer is null ? place.Hiding(PointingHand.AreaAt(focus), panel) : 0;
        }

        return hidden;
    }
}
