namespace PanneryGame.Gameplay;

/// <summary>
/// A tutorial inside a level. While its <see cref="Lesson"/> is on, the level sends no customers of its own: the
/// tutorial brings the first ones, and lets the rest come when it ends.
/// </summary>
public abstract class LevelTutorial : TutorialManager
{
    /// <summary>The place at the counter, counted from the left, of a lesson's first customer.</summary>
    protected const int LessonSlot = 1;

    protected static GameplayManager Gameplay => GameplayManager.Instance;

    protected static int Level => Gameplay.Level;

    /// <summary>The customers who stand at the counter with their orders open.</summary>
    protected static List<Customer> Waiting => CustomerManager.Instance.customers;

    /// <summary>What a kitchen adds after its stations: a stage, and the tutorials that share it.</summary>
    public static Node Group(params LevelTutorial[] tutorials) =>
        new Node("Tutorials").With(new TutorialStage()).With(tutorials);

    protected static bool IsPending(LevelLesson lesson) => Player.ListTuts[(int)lesson] != Done;

    protected static void MarkDone(LevelLesson lesson) => MarkDone(Player.ListTuts, (int)lesson);

    /// <summary>Starts a lesson and brings its customers, unless another lesson has brought some already.</summary>
    protected static void HoldCustomers(Lesson lesson, int count = 1, int slot = LessonSlot, bool anySlot = false)
    {
        Lessons.Set(lesson, true);
        if (Gameplay.LessonCustomers == 0)
        {
            Gameplay.spawnCustomer(0, count, slot, anySlot);
        }
    }

    /// <summary>Ends a lesson, and lets the level's other customers come unless another still holds them.</summary>
    protected static void ReleaseCustomers(Lesson lesson)
    {
        Lessons.Set(lesson, false);
        Gameplay.StartMainSpawner();
    }

    /// <summary>Ends a lesson that had the stage and held the customers, for good.</summary>
    protected static void Finish(Lesson lesson, LevelLesson flag)
    {
        Stage.Clear();
        ReleaseCustomers(lesson);
        MarkDone(flag);
    }

    /// <summary>The parts of a customer that a step lifts above the mask.</summary>
    protected static INodeHolder[] PartsOf(Customer customer) => [customer.SkeletonPlayer, customer.orderBar];

    /// <summary>Lifts a lesson's customers above the mask as they arrive, for the rest of this step.</summary>
    protected static void LightArrivals(int count) => Stage.Run(AwaitArrivals(count));

    protected override void OnUpdate()
    {
        // The clock of a time level runs on under most lessons.
        if (GameplayManager.isEndGame && Stage.IsBusy)
        {
            Stage.Clear();
        }
    }

    private static IEnumerator<Wait> AwaitArrivals(int count)
    {
        for (Customer? latest = null; count > 0; count--)
        {
            yield return Wait.Until(() => Gameplay.customerTut != latest);
            Stage.SetLayerSprite(PartsOf(latest = Gameplay.customerTut!));
        }
    }
}
