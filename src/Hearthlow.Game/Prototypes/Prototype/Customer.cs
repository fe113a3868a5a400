namespace PanneryGame.Prototypes;

/// <summary>A customer of the UI prototype: slides to a counter slot, orders, waits 20 s and slides off.</summary>
public sealed class Customer : Component
{
    public const float Patience = 20;
    public const float LeaveTime = 4;
    public const int OffStage = -1500;

    /// <summary>Bubbles are drawn over every customer, whoever came later.</summary>
    private const int BubbleOrder = 5;

    public static readonly Template<Customer> Template = () => new Customer();

    private readonly Picture patienceTrack = Kit.Picture(LevelArt.PatienceTrack).Sized(18, 80);
    private readonly Node figures = new("Looks");
    /// <summary>How many customers have come, so that each looks unlike the one before.</summary>
    private static int looks;

    /// <summary>The order bubble.</summary>
    public Node objOrder { get; } = new("Order");

    /// <summary>The parent of the order icons.</summary>
    public Row gridOrder { get; } = new(6);

    /// <summary>The patience left, as a fill.</summary>
    public Picture imgTime { get; } = Kit.Picture(LevelArt.PatienceFill).Sized(12, 76).Tinted("#6fd23f").Filled(FillMode.FromBottom);

    /// <summary>Its counter slot.</summary>
    public Node? position { get; set; }

    public CustomerModel? model { get; private set; }

    /// <summary>The dishes served so far.</summary>
    public int currentOrder { get; set; }

    public Action? Callback { get; private set; }

    public List<FoodItem> items { get; } = [];

    /// <summary>Raised when the customer has given up waiting and starts to leave.</summary>
    public event Action<Customer>? TimedOut;

    public void Init(int posX, int time, CustomerModel model, Action callback)
    {
        (Callback, this.model) = (callback, model);
        ShowNextLook(facesRight: posX > Node.X);
        Figure?.Play(CharacterSkeleton.Walk);
        this.MoveXTo(posX, time).Eased(Ease.OutCubic).Then(() =>
        {
            Figure?.Play(CharacterSkeleton.Idle);
            Callback?.Invoke();
        });
    }

    public void InitOrder(CustomerModel model)
    {
        currentOrder = 0;
        objOrder.Show().Scaled(0).ScaleTo(1, 0.3f);
        foreach (int id in model.id)
        {
            FoodItem icon = Pools.Spawn(Config.KEY_POOL_ORDER, FoodItem.Template, gridOrder.Node);
            icon.ShowItem(id);
            items.Add(icon);
        }

        Layout.ArrangeAll(gridOrder);
        imgTime.FillAmount = 1;
        imgTime.FillTo(0, Patience).Eased(Ease.Linear).Then(TimeOut);
    }

    /// <summary>Leaves, and returns true, once every dish of the order is served.</summary>
    public bool CheckComplete()
    {
        if (model is null || currentOrder != model.id.Length)
        {
            return false;
        }

        imgTime.CancelTweens();
        Leave();
        return true;
    }

    public void TimeOut()
    {
        TimedOut?.Invoke(this);
        Leave();
    }

    protected override void Build() => this.With(
        figures,
        objOrder.At(128, 196).Sorted(Layer.Default, BubbleOrder).Hide().With(
            Kit.Picture(LevelArt.Bubble).Sized(170, 100),
            Kit.Picture(LevelArt.BubbleTail).At(-82, -24).Scaled(-1, 1),
            gridOrder.At(-12, 2),
            patienceTrack.At(64, 0).With(imgTime)));

    private void Leave()
    {
        objOrder.ScaleTo(0, 0.2f).Eased(Ease.InBack);
        if (Figure is { } figure)
        {
            figure.FacesRight = false;
            figure.Play(CharacterSkeleton.Walk);
        }

        this.MoveXTo(OffStage, LeaveTime).Then(GoBack);
    }

    private void GoBack()
    {
        for (int i = gridOrder.Node.Children.Count - 1; i >= 0; i--)
        {
            Node icon = gridOrder.Node.Children[i];
            items.RemoveAll(item => item.Node == icon);
            Pools.Return(icon);
        }

        TimedOut = null;
        Pools.Return(this);
    }

    private CustomerFigure? Figure => figures.Children.LastOrDefault()?.Get<CustomerFigure>();

    /// <summary>A pooled customer comes back as somebody else.</summary>
    private void ShowNextLook(bool facesRight)
    {
        figures.DestroyChildren();
        CustomerLook look = CustomerLook.All[looks++ * 5 % CustomerLook.All.Count];
        figures.Adopt(new CustomerFigure(look) { FacesRight = facesRight }.At(0, -10));
    }
}
