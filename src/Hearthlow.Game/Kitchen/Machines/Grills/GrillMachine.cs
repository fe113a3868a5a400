namespace PanneryGame.Gameplay2;

/// <summary>The plain grill: the burger bar's pans, and the steakhouse's for beef and for lamb.</summary>
public sealed class GrillMachine(GrillMachine.LoaiBep loaiBep = GrillMachine.LoaiBep.LambSteakGrillPan)
    : GrillMachineBase(ItemFor(loaiBep))
{
    private const float LessonCookTime = 2;
    private const float LandingTime = 0.5f;

    private bool isHinted;

    /// <summary>The kind of pan; only the steakhouse tells them apart.</summary>
    public enum LoaiBep
    {
        LambSteakGrillPan = 0,
        BeefSteakGrillPan = 1,
    }

    /// <summary>The food as it drops into the pan.</summary>
    public Picture animCakeCook { get; } = new();

    private static bool IsBurgerGrill => Restaurants.Current == Restaurant.Burger;

    public IEnumerator<Wait> HandleAnimCake()
    {
        if (!ManagerDataGame.Instance.ListBoosterUsed.Contains(BOOSTER.Booster3) && !CooksInstantly)
        {
            animCakeCook.Show().At(0, 46).MoveTo(FoodHolder.Position, 0.3f).Eased(Ease.OutBounce);
            yield return Wait.Seconds(LandingTime);
        }

        animCakeCook.Hide();
    }

    protected override void Build()
    {
        base.Build();
        Front.With(animCakeCook.Hide());
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (ID <= 0 && IsBurgerGrill)
        {
            timeToWellDone = Lessons.IsOn(Lesson.FirstLevel) ? LessonCookTime : timeToWellDone;
            GrillMachineManager.Instance.TimeWellDone = timeToWellDone;
        }
        else if (ID <= 0 && Restaurants.Current != Item.Restaurant)
        {
            // No other restaurant's table has times for this grill.
            timeToWellDone = timeToBurn = 0;
        }
    }

    protected override void OnJustBurnt()
    {
        if (IsBurgerGrill && ManagerDataGame.Instance.PlayerData.currentLevel != 1
            && IKitchenTutorial.All.Any(tutorial => tutorial.TutGrillFires(Id)))
        {
            isHinted = true;
            GrillMachineManager.Instance.Id = Id;
        }
    }

    protected override void ThrowAway()
    {
        if (!isHinted)
        {
            base.ThrowAway();
            return;
        }

        // The hint leaves the player no choice, so this breaks no side mission.
        isHinted = false;
        Discard();
        Level.fire_normal++;
        foreach (var tutorial in IKitchenTutorial.All)
        {
            tutorial.EndGrillFire();
        }
    }

    private static KitchenItem ItemFor(LoaiBep pan) => Restaurants.Current == Restaurant.Steakhouse
        ? Restaurant.Steakhouse.Item(
            pan == LoaiBep.BeefSteakGrillPan ? MaterialID.BeefSteakGrillPan : MaterialID.LambSteakGrillPan)
        : Restaurant.Burger.Item(MaterialID.BepNuong_1);
}
