namespace PanneryGame.Gameplay;

/// <summary>
/// Introduces a new food, over the empty end of the counter, with an arrow over its place in the kitchen. The kitchen
/// stays usable, and a tap anywhere on the card puts it away.
/// </summary>
public sealed class FoodCard(KitchenItem food, string text, Node? station) : Component
{
    private const float Width = 480;
    private const float Height = 214;

    private static readonly Vector2 Place = new(296, 136);

    private readonly Button card = new() { Interactable = false };
    private KitButton answer = null!;
    private Action? whenRead;

    public static FoodCard? Shown
    {
        get => field is { IsRunning: true } ? field : null;
        private set;
    }

    internal LessonCue? Cue => answer.Node.Active ? LessonCue.For(card, answer.Node.WorldPosition) : null;

    /// <summary>Shows a card that takes no tap until it is given a listener.</summary>
    /// <param name="machine">The item that makes the food, for one that has no button of its own.</param>
    public static FoodCard Show(KitchenItem food, string text, int machine = 0)
    {
        var station = Scenes.FindAll<DispensingMachine>().FirstOrDefault(each => each.Item.Id == machine)?.Tap.Node
            ?? Scenes.FindAll<IngredientButton>().FirstOrDefault(button => button.Item == food)?.Node;
        return Shown = Scenes.Add(new FoodCard(food, text, station));
    }

    /// <summary>Lets a tap on the card put it away, and then run the listener.</summary>
    public void AddListener(Action listener)
    {
        whenRead = listener;
        card.Interactable = true;
        answer.Show().Faded(0).FadeTo(1, 0.15f).InRealTime();
    }

    protected override void Build()
    {
        var picture = ManagerDataGame.Instance.assetHolder.Card(food.Restaurant, food.Id, food.BoughtLevel);
        card.OnTap = Confirm;
        answer = Kit.GreenButton(PopupTut.GotIt, Confirm).Sized(200, 70).Hide();
        this.Sorted(DrawOrder.Flights).With(
            station is null ? null : Arrow(TutorialStage.BoundsOf(station)),
            card.Sized(Width, Height).At(Place).With(
                Kit.Picture(Art.Panels.Dialog).Sized(Width / 0.6f, Height / 0.6f).Scaled(0.6f),
                Kit.Group(Kit.Rays(200, "#ffc94a"), Kit.Floating(Kit.Icon(picture, 132), 5), Kit.Sparkles(130, 120))
                    .At(-142, -10),
                Kit.Body(text, 25).FitIn(268, 122).At(76, 0),
                Kit.Ribbon(Kit.Title(Localization.Text("tut_common", 3)), 480).Scaled(0.7f).At(0, Height / 2 - 4),
                Kit.Icon(Art.Chef.Portrait, 92).At(Width / 2 - 34, Height / 2 - 8),
                answer.At(76, -Height / 2 + 2)));
    }

    protected override void OnStart()
    {
        card.Scaled(0).ScaleTo(1, 0.35f).Eased(Ease.OutBack).InRealTime();
        AudioManager.Instance.Sfx_Get_Gift.Play();
    }

    private static Node Arrow(Rect station) => Kit.Group(
        Kit.Floating(Kit.Icon(Art.Icons.UpgradeArrow, 60).Scaled(1, -1).At(0, station.Height / 2 + 16), 14, 0.8f),
        Kit.Sparkles(station.Width, station.Height)).At(station.Center);

    private void Confirm()
    {
        this.Hide().Node.Destroy();
        whenRead?.Invoke();
    }
}
