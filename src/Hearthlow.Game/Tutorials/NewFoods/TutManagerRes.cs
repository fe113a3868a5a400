namespace PanneryGame.Gameplay;

/// <summary>
/// Introduces a restaurant's new foods. Until the card is confirmed, one customer waits for a dish with the food,
/// nobody else comes, and the clock stands still.
/// </summary>
public abstract class TutManagerRes(Restaurant restaurant, params NewFood[] foods) : LevelTutorial
{
    public IReadOnlyList<NewFood> Foods => foods;

    /// <summary>Whether a card keeps the level's own customers away.</summary>
    public bool IsTutHadCustomer() => Array.Exists(foods, food => Lessons.IsOn(food.Lesson));

    protected virtual string TextOf(NewFood food) => Localization.Text("text_new_food", food.Index);

    protected override void OnStart()
    {
        if (Array.Find(foods, IsDue) is { } food)
        {
            HoldCustomers(food.Lesson);
            Introduce(food, () => FollowUp(food));
        }
    }

    private bool IsDue(NewFood food) =>
        Player.ListTutNewFoods[food.Index] != Done && restaurant.Item(food.Item).IsUnlocked && Level == food.Level;

    private void Introduce(NewFood food, Action then) => FoodCard.Show(
        restaurant.Item(food.Item),
        TextOf(food),
        whenRead: () =>
        {
            MarkDone(Player.ListTutNewFoods, food.Index);
            then();
        },
        food.Machine);

    private void FollowUp(NewFood food)
    {
        var next = food.Then is { } then && IsDue(then) ? then : null;
        if (next is null || !food.HoldsThrough)
        {
            ReleaseCustomers(food.Lesson);
        }

        if (next is not null)
        {
            Introduce(next, () => ReleaseCustomers(food.Lesson));
        }
    }
}
