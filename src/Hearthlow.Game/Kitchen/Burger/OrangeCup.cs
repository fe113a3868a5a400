namespace PanneryGame.Gameplay2;

/// <summary>A glass of orange juice.</summary>
public sealed class OrangeCup() : Cup(Dish, Restaurant.Burger.Item(MaterialID.Ruou_1).Icon)
{
    public const int Dish = 15;

    private const float LessonDelay = 0.4f;

    /// <summary>Serves the glass of its slot, if there still is one.</summary>
    public void Delay() => base.Use();

    protected override void Use()
    {
        if (Lessons.IsOn(Lesson.FirstLevel | Lesson.Combo))
        {
            After(LessonDelay, Delay);
        }
        else
        {
            base.Use();
        }
    }

    protected override void Build()
    {
        base.Build();
        Tap.Sized(92, 130);
    }
}
