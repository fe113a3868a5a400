namespace PanneryGame.Gameplay;

/// <summary>
/// Introduces a restaurant's new foods. Until the card is confirmed, one customer waits for a dish with the food,
/// nobody else comes, and the clock stands still.
/// </summary>
/// <remarks>
/// Every food has the same two steps: its check, which shows the card when the food is due, and its wait, which lets
/// the card take its tap a second later. Each restaurant names the two steps of each of its foods and hands them in
/// with <see cref="Introduces"/>.
/// </remarks>
public abstract class TutManagerRes(Restaurant restaurant) : LevelTutorial
{
    private readonly List<(NewFood Food, Action Check, Func<IEnumerator<Wait>> Wait)> steps = [];

    /// <summary>The card that the latest check showed.</summary>
    private FoodCard? card;

    /// <summary>The foods in the order in which the manager checks them at the start; followers come after.</summary>
    public IEnumerable<NewFood> Foods => steps.Select(step => step.Food).Where(food => FirstOf(food) is null);

    /// <summary>Whether a card keeps the level's own customers away.</summary>
    public bool IsTutHadCustomer() => steps.Exists(step => Lessons.IsOn(step.Food.Lesson));

    protected virtual string TextOf(NewFood food) => Localization.Text("text_new_food", food.Index);

    /// <summary>Hands in a food with its two steps. The foods that follow another's card are checked only after it.</summary>
    protected void Introduces(NewFood food, Action check, Func<IEnumerator<Wait>> wait) => steps.Add((food, check, wait));

    /// <summary>Shows a food's card if it is due, brings its customer unless it follows another's, and starts its wait.</summary>
    protected void Check(NewFood food)
    {
        if (!IsDue(food))
        {
            return;
        }

        if (FirstOf(food) is null)
        {
            HoldCustomers(food.Lesson);
        }

        card = FoodCard.Show(restaurant.Item(food.Item), TextOf(food), food.Machine);
        Run(StepOf(food).Wait());
    }

    /// <summary>A tap that was meant for the kitchen must not dismiss the card before it has been read.</summary>
    protected IEnumerator<Wait> OnClick(NewFood food)
    {
        var shown = card!;
        yield return ReadingTime;
        shown.AddListener(() => Confirm(food));
    }

    protected override void OnStart()
    {
        foreach (var (_, check, _) in steps.Where(step => FirstOf(step.Food) is null).ToList())
        {
            check();
        }
    }

    private bool IsDue(NewFood food) =>
        Player.ListTutNewFoods[food.Index] != Done && restaurant.Item(food.Item).IsUnlocked && Level == food.Level;

    private (NewFood Food, Action Check, Func<IEnumerator<Wait>> Wait) StepOf(NewFood food) =>
        steps.Find(step => step.Food == food);

    /// <summary>The food whose card this one follows; null for one that is checked at the start.</summary>
    private NewFood? FirstOf(NewFood food) => steps.Find(step => step.Food.Then == food).Food;

    private void Confirm(NewFood food)
    {
        MarkDone(Player.ListTutNewFoods, food.Index);
        if (FirstOf(food) is { } first)
        {
            ReleaseCustomers(first.Lesson);
            return;
        }

        var next = food.Then is { } then && IsDue(then) ? then : null;
        if (next is null || !food.HoldsThrough)
        {
            ReleaseCustomers(food.Lesson);
        }

        if (next is not null)
        {
            StepOf(next).Check();
        }
    }
}
