namespace PanneryGame.UI;

/// <summary>The one place in the menu that the three events' buttons share. It takes no room while none shows.</summary>
public sealed class SideEventSlot : Component
{
    private static readonly Vector2 Room = new(112, 124);

    private readonly SideEventButton[] buttons = [new ButtonFreeChest(), new ButtonPiggyBank(), new ButtonCakeOclock()];

    // The manager starts last, so that it goes by this visit's event and not by the last one's.
    protected override void Build() => this.With(buttons).Having(
        new EventsManager { ButtonFreeChest = buttons[0].Node, ButtonPiggy = buttons[1].Node, StartOrder = 1 });

    protected override void OnUpdate() =>
        Node.Size = Array.Exists(buttons, static button => button.Node is { Active: true, Scale.X: > 0 })
            ? Room
            : Vector2.Zero;
}
