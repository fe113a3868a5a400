namespace PanneryGame.Gameplay2;

/// <summary>A cake that is only for show: a tap makes it wobble, and nothing more.</summary>
public sealed class Cake5(Sprite? look = null) : Cup(OrangeCup.Dish, look, DropsIn)
{
    protected override void Use() { }
}
