namespace PanneryGame.UI;

/// <summary>Cake o'clock's button.</summary>
public sealed class ButtonCakeOclock() : SideEventButton(SideEvent.CakeOclock, SideEventArt.CakeIcon, Hue.Green)
{
    /// <summary>The one made last in this scene.</summary>
    public static ButtonCakeOclock? Instance
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    protected override void OnCreate()
    {
        Instance = this;
        base.OnCreate();
    }
}
