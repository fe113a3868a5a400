/*
 * Builds a patty from one bottom picture and three slices, and shows its state by their scale and
 * sprite. OnEnable puts it in its starting state: hidden at scale 0, or at full size when Booster3
 * is in use. SetRaw then either shows the cooked look at once or starts the CakeRaw routine, which
 * grows the patty and brings up the slices in turn. Export offers a SteakOrder to the plates and
 * returns whether one took it.
 */
namespace PanneryGame.Gameplay2;

/// <summary>A patty in the pan. It is a stack of thin slices, which brown one by one from the bottom up.</summary>
public sealed class Steak : GrillFood
{
    public static readonly Sprite Raw = "kitchen/burger/items#patty-raw";
    public static readonly Template<FoodOrder> prefabInPlate = () => new SteakOrder();

    private const int BurntLook = 3;
    private const int CookedLook = 6;
    private const float SliceHeight = 4;
    private const float GrowTime = 0.3f;
    private const int LessonOrder = 13;
    private static readonly Sprite CakeFresh = "kitchen/burger/items#patty-fresh";
    private static readonly KitchenItem Patty = Restaurant.Burger.Item(MaterialID.ThitBo_1);

    private readonly Picture Cake0 = new(CakeFresh);
    private readonly Picture[] listCakes = [new(), new(), new()];
    private Routine? browning;

    public override bool Export() => FoodOrderManager.Instance.Import(prefabInPlate);

    public Sprite SetSpriteLevel(int lv) => Patty.Look(lv);

    public override void SetRaw()
    {
        if (KitchenRules.CooksInstantly)
        {
            ShowLook(CookedLook);
            return;
        }

        // A second call while browning is set starts no second routine; OnEnable clears the field
        // for the next patty.
        browning ??= Run(CakeRaw());
    }

    /// <summary>Slices that have not come up yet stay down, and will come up burnt.</summary>
    public override void SetBurn() => ShowLook(BurntLook);

    public void Reset()
    {
        // In the first lesson the slices lie above all that the lesson lifts.
        var isLesson = TutManager.Instance is { IsTutLevel1: true };
        // In the lesson the slices get sort orders 13, 14 and 15 from the bottom up; otherwise
        // null removes any order that a lesson left behind.
        for (var i = 0; i < listCakes.Length; i++)
        {
            listCakes[i].Scaled(0).Node.Sort = isLesson ? new SortKey(Layer.UI, LessonOrder + i) : null;
        }

        Cake0.Sprite = CakeFresh;
        this.Scaled(0);
    }

    protected override void Build()
    {
        base.Build();
        spriteRenderer.Sprite = Raw;
        // With a slice height of 4, the bottom picture sits at -6 and the slices at -2, 2 and 6,
        // so the stack is centred on the patty.
        this.With(Cake0.At(0, -1.5f * SliceHeight))
            .With(listCakes.Select((slice, index) => slice.At(0, (index - 0.5f) * SliceHeight)));
    }

    protected override void OnEnable()
    {
        browning = null;
        if (ManagerDataGame.Instance.ListBoosterUsed.Contains(BOOSTER.Booster3))
        {
            this.Scaled(1);
            Cake0.Sprite = CakeFresh;
            Array.ForEach(listCakes, slice => slice.Scaled(1));
        }
        else
        {
            Reset();
        }
    }

    private IEnumerator<Wait> CakeRaw()
    {
        yield return Wait.Seconds(0.2f);
        this.ScaleTo(1, GrowTime);
        yield return Wait.Seconds(1);
        Cake0.Sprite = SetSpriteLevel(CookedLook);
        foreach (var slice in listCakes)
        {
            slice.ScaleTo(1, GrowTime);
            slice.Sprite = SetSpriteLevel(CookedLook);
            // ScaleTo is not waited for, so GrowTime comes off each pause. For a TimeWellDone of 8
            // the pause is 8 * 0.25 - 0.3 = 1.7 seconds.
            yield return Wait.Seconds(GrillMachineManager.Instance.TimeWellDone * 0.25f - GrowTime);
        }
    }

    private void ShowLook(int look)
    {
        Cake0.Sprite = SetSpriteLevel(look);
        Array.ForEach(listCakes, slice => slice.Sprite = Cake0.Sprite);
    }
}
