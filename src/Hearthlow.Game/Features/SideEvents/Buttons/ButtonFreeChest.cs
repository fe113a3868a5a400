namespace PanneryGame.UI;

/// <summary>The free chest's button.</summary>
public sealed class ButtonFreeChest() : SideEventButton(SideEvent.FreeChest, SideEventArt.ChestIcon, Hue.Gold)
{
    /// <summary>The one made last in this scene.</summary>
    public static ButtonFreeChest? Instance
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    /// <summary>Shows a number of keys other than the saved one.</summary>
    public void ShowValueIngame(int value) => ShowProgress(value);

    protected override void OnCreate()
    {
        Instance = this;
        if (canShow && Tutorial is { } tutorial)
        {
            Run(tutorial.ShowTutFreeChest(this));
        }

        base.OnCreate();
    }
}
