namespace PanneryGame;

/// <summary>
/// The steps that all tutorials are made of. A step lights something above the mask, has the chef say something, and
/// waits for one tap; until <see cref="Clear"/>, nothing but the bound target takes any. A scene has one stage, so it
/// shows one step at a time.
/// </summary>
public sealed partial class TutorialStage : Component
{
    private const float MaskFlash = 0.2f;

    private readonly List<(Node Node, SortKey? Home, SortKey Raised)> lifted = [];
    private readonly List<HitArea> listened = [];

    /// <summary>Further targets that take their own tap beside the bound one, each once.</summary>
    private readonly List<(Node Target, HitArea[] Areas, Action Handler)> alsoListened = [];

    private Node? target;
    private Action? nextStep;
    private Gesture gesture;

    /// <summary>Null in a scene without tutorials.</summary>
    public static TutorialStage? Instance
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    /// <summary>What the step is about: the light and the hand are on it.</summary>
    public Node? Focus { get; private set; }

    /// <summary>The panel that is marked shown.</summary>
    public PopupTut? Panel { get; private set; }

    /// <summary>Whether a tutorial has the stage.</summary>
    public bool IsBusy => gate.Node.Active;

    /// <summary>Keeps the step, but out of sight and out of the way, while something else has the screen.</summary>
    public bool IsAside
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                scenery.Active = !value;
                lifted.ForEach(part => part.Node.Sort = IsAside ? part.Home : part.Raised);
            }
        }
    }

    internal LessonCue? Cue => Bound is not { } bound || IsAside
        ? null
        : target is null
            ? LessonCue.For(bound, BoundsOf(bound).Center, Gesture.Tap)
            : LessonCue.For(target, BoundsOf(IsWaitingForButton ? target : Focus ?? target).Center, gesture);

    /// <summary>What takes the next tap: the bound target or, with none, the last further one.</summary>
    private Node? Bound => target ?? (alsoListened.Count > 0 ? alsoListened[^1].Target : null);

    private bool IsWaitingForButton => target is not null && target == Panel?.Button?.Node;

    /// <summary>Gives the stage a panel to show later.</summary>
    public PopupTut Add(PopupTut panel)
    {
        panel.Hand = Hand;
        return panels.Adopt(panel.Hide());
    }

    /// <summary>Hides the panel that shows, and shows another after some game time; 0 also passes in a pause.</summary>
    public void ShowTut(float delay, PopupTut panel)
    {
        HidePanel();
        gate.Show();
        Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(delay);
            HidePanel();
            (Panel, chef.Pose) = (panel.Show(), panel.Pose);
            TakePlace(BestPlace(panel));
        }
    }

    public void HidePanel()
    {
        Panel?.Hide().Button?.Hide();
        Panel = null;
    }

    /// <summary>Brings the mask down with a light on <paramref name="focus"/>, and only these things above it.</summary>
    /// <param name="parts">If none are given, the focus itself.</param>
    public void Light(INodeHolder? focus, params INodeHolder[] parts)
    {
        LowerAll();
        gate.Show();
        MaskHuman.Lower();
        MoveFocus(focus);
        SetLayerSprite(parts.Length == 0 && focus is not null ? [focus] : parts);
    }

    /// <summary>Turns the light on something else, and leaves lifted what is lifted.</summary>
    public void MoveFocus(INodeHolder? focus)
    {
        Focus = focus?.Node;
        MaskHuman.CloseIn();
    }

    /// <summary>Lifts further things above the mask, until the next <see cref="Light"/>.</summary>
    public void SetLayerSprite(params IEnumerable<INodeHolder> parts)
    {
        foreach (var node in parts.Select(part => part.Node).Where(node => !lifted.Exists(each => each.Node == node)))
        {
            Raise(node, Lifted);
        }
    }

    /// <summary>
    /// Draws a part of the display above the mask at an order of its own, a higher one on top, until the next
    /// <see cref="Light"/>. Something lifted already only changes its order.
    /// </summary>
    public void AddCanvas(INodeHolder obj, int order)
    {
        var node = obj.Node;
        var at = lifted.FindIndex(each => each.Node == node);
        if (at >= 0)
        {
            lifted[at] = lifted[at] with { Raised = new SortKey(Layer.UI, order) };
            node.Sort = IsAside ? lifted[at].Home : lifted[at].Raised;
        }
        else
        {
            Raise(node, new SortKey(Layer.UI, order));
        }
    }

    /// <summary>Puts one lifted part back among the rest of the screen, and leaves the others lifted.</summary>
    public void RemoveCanvas(INodeHolder obj)
    {
        var at = lifted.FindIndex(each => each.Node == obj.Node);
        if (at >= 0)
        {
            lifted[at].Node.Sort = lifted[at].Home;
            lifted.RemoveAt(at);
        }
    }

    /// <summary>Takes the mask and the light away. The rest of the screen still takes no taps.</summary>
    public void HideMask()
    {
        LowerAll();
        MaskHuman.Hide();
        Focus = null;
    }

    /// <summary>Lets the mask blink between two steps.</summary>
    public void ActiveMaskHuman()
    {
        MaskHuman.Thin(true);
        Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(MaskFlash);
            MaskHuman.Thin(false);
        }
    }

    /// <summary>After some game time, lets the target take one tap, which runs its own handler and then the step.</summary>
    public void AddClick(INodeHolder obj, Action callBack, float time = 0) => Run(Once(Wait.Seconds(time), () =>
    {
        Bind(obj.Node, callBack);
        listened.AddRange(obj.Node.GetAll<HitArea>());
        listened.ForEach(area => area.Tapped += OnTargetTapped);
    }));

    /// <summary>Lets the target take a gesture, and leaves it to the target to report the outcome.</summary>
    public void AddGesture(INodeHolder obj, Gesture asked) => Bind(obj.Node, step: null, asked);

    /// <summary>
    /// Lets a further target take one tap beside the bound one, for a lesson that waits on two at once. The tap runs
    /// the target's own handler, then <paramref name="callBack"/>; the other target stays bound.
    /// </summary>
    public void AddListener(INodeHolder obj, Action callBack)
    {
        var node = obj.Node;
        HitArea[] areas = [.. node.GetAll<HitArea>()];
        Action handler = null!;
        handler = () =>
        {
            StopListening(node);
            callBack();
        };
        gate.Holes.Add(node);
        alsoListened.Add((node, areas, handler));
        Hand.Demonstrate(Gesture.Tap);
        Array.ForEach(areas, area => area.Tapped += handler);
    }

    /// <summary>After a wait, shows a panel's button, which runs the step once.</summary>
    public void AddButtonClick(PopupTut panel, Action callBack, Wait delay = default) => Run(Once(delay, () =>
    {
        var button = panel.Button!.Show();
        button.Faded(0).FadeTo(1, 0.15f).InRealTime();
        Bind(button.Node, callBack);
        listened.Add(button);
        button.Tapped += OnTargetTapped;
    }));

    /// <summary>Ends the tutorial's hold on the screen, with whatever steps still wait on the stage.</summary>
    public void Clear()
    {
        StopRoutines();
        alsoListened.Select(each => each.Target).ToList().ForEach(StopListening);
        Unbind();
        HidePanel();
        HideMask();
        gate.Hide();
        (IsAside, chef.Place) = (false, null);
    }

    protected override void OnCreate() => Instance = this;

    private static IEnumerator<Wait> Once(Wait delay, Action action)
    {
        yield return delay;
        action();
    }

    private void Bind(Node obj, Action? step, Gesture asked = Gesture.Tap)
    {
        Unbind();
        (target, nextStep, gesture) = (obj, step, asked);
        gate.Holes.Add(obj);
        Hand.Demonstrate(asked);
    }

    private void Unbind()
    {
        listened.ForEach(area => area.Tapped -= OnTargetTapped);
        listened.Clear();
        gate.Holes.Clear();
        gate.Holes.AddRange(alsoListened.Select(each => each.Target));
        (target, nextStep) = (null, null);
    }

    private void StopListening(Node node)
    {
        foreach (var (_, areas, handler) in alsoListened.Where(each => each.Target == node))
        {
            Array.ForEach(areas, area => area.Tapped -= handler);
        }

        alsoListened.RemoveAll(each => each.Target == node);
        gate.Holes.Remove(node);
    }

    private void OnTargetTapped()
    {
        var step = nextStep;
        Unbind();
        step?.Invoke();
    }

    private void LowerAll()
    {
        lifted.ForEach(part => part.Node.Sort = part.Home);
        lifted.Clear();
    }

    private void Raise(Node node, SortKey raised)
    {
        lifted.Add((node, node.Sort, raised));
        node.Sort = IsAside ? node.Sort : raised;
    }
}
