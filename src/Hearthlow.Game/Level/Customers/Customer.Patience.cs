namespace PanneryGame.Gameplay;

// The patience clock, and the moods that follow it.
public sealed partial class Customer
{
    /// <summary>A customer is happy for the first of this many parts of its patience.</summary>
    private const int valueDivide = 2;

    /// <summary>Nobody grows impatient in the game's first levels.</summary>
    private const int LastPatientLevel = 3;

    /// <summary>The wait that the pudding lessons show on every bar.</summary>
    private const float PuddingLessonWait = 10;

    private const float FumingTime = 1.5f;

    private static readonly Rgba color1 = "#7be034", color2 = "#ffd02e", color3 = "#ff4a36";

    /// <summary>The customer's patience, in seconds.</summary>
    private float timeCustomer;

    /// <summary>One customer in three, at 0, waves on arriving.</summary>
    private int ranIdle;

    /// <summary>The seconds of patience that are used up.</summary>
    public float MTime { get; set; }

    /// <summary>The customer ran out of patience and leaves unserved.</summary>
    public bool notCompleted { get; private set; }

    private bool IsHappy => MTime <= timeCustomer / valueDivide;

    /// <summary>Its last dish is on the way, so the customer will pay even if its bar runs out first.</summary>
    private bool HasEveryDish => itemCount > 0 && itemCount == orderData.Count;

    private bool IsPatienceFrozen => Lessons.IsOn(Lesson.FreezingPatience)
        || (gameplay.Scene.Restaurant == Restaurant.Burger && gameplay.Level <= LastPatientLevel);

    private void RunPatience()
    {
        if (IsPatienceFrozen || MTime >= timeCustomer)
        {
            return;
        }

        ChangeColorBar();
        MTime += GameTime.Delta;
        var bar = orderBar.Patience;
        bar.Level = Motion.Lerp(bar.Level, 1 - MathF.Min(MTime / timeCustomer, 1), GameTime.Delta * 10);
        if (mission.WantsLikes && itemCountLater < orderData.Count)
        {
            likeObject.Active = IsHappy;
        }

        if (Lessons.IsOn(Lesson.Puddings))
        {
            MTime = PuddingLessonWait;
        }
        else if (MTime >= timeCustomer && !HasEveryDish)
        {
            TimeOut();
        }
    }

    private void ChangeColorBar()
    {
        var isLate = MTime >= timeCustomer * 2 / 3;
        var color = MTime < timeCustomer / valueDivide ? color1 : isLate ? color3 : color2;
        orderBar.Patience.Color = Rgba.Lerp(orderBar.Patience.Color, color, GameTime.Delta * 5);
        orderBar.Patience.IsUrgent = isLate;
    }

    private void TimeOut()
    {
        orderBar.Patience.Level = 0;
        if (!mission.Forbids(SideMission.LostCustomer))
        {
            Completed = notCompleted = true;
            gameplay.CustomerCount++;
            DisableOrderBar();
            SkeletonPlayer.Sorted(DrawOrder.LeavingCustomers);
            After(FumingTime, DelayAngry);
        }

        gameplay.lost_normal++;
        UncompletedFunc();
    }

    /// <summary>Where losing a customer is forbidden, this one stays, fuming, until it is served or calmed.</summary>
    private void UncompletedFunc() => gameplay.ReportBreach(SideMission.LostCustomer, Culprit.Customer, posID);

    private void DelayAngry() => orderDone = true;

    private IEnumerator<Wait> HandleEmotionsPlayer()
    {
        SkeletonPlayer.Play(CharacterSkeleton.Walk);
        yield return Wait.Until(() => onSlot);
        var wavesUntil = GameTime.Now + (ranIdle == 0 ? SkeletonPlayer.DurationOf(CharacterSkeleton.Idle1) : 0);
        while (!orderDone)
        {
            SkeletonPlayer.Play(Mood(isWaving: GameTime.Now < wavesUntil));
            yield return Wait.Seconds(0.1f);
        }
    }

    private string Mood(bool isWaving)
    {
        if (isOrderSuccess)
        {
            return CharacterSkeleton.Happy;
        }

        if (IsHappy)
        {
            return isWaving ? CharacterSkeleton.Idle1 : CharacterSkeleton.Idle;
        }

        var hasHadEnough = notCompleted || (MTime >= timeCustomer && !HasEveryDish);
        return hasHadEnough ? CharacterSkeleton.Angry : CharacterSkeleton.Sad1;
    }
}
