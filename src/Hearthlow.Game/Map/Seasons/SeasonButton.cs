namespace PanneryGame.UI;

/// <summary>
/// A season's button in the menu: it shows the time that the season has left, opens the season's invitation, and
/// takes no taps for a second after it appears and after each tap.
/// </summary>
public abstract class SeasonButton(SeasonEvent season) : Component
{
    private const float RestTime = 1;

    private UIButton? button;
    private Label? caption;

    /// <summary>The time left, as the button shows it.</summary>
    public string txtTime => caption?.Text ?? "";

    /// <summary>The menu's button for a season.</summary>
    public static MenuButton Create(SeasonEvent season, SeasonButton behaviour) =>
        new MenuButton(season.CounterIcon, "", () => OnClick(season)).Having(behaviour);

    /// <summary>Lets the button take taps again.</summary>
    public void ActiveButton() => button?.Interactable = true;

    protected override void OnStart()
    {
        MenuButton host = Node.Get<MenuButton>()!;
        (button, caption) = (host.Button, host.Caption);
        host.Button.GreysOut = false;
        button.Tapped += Rest;
        Rest();
    }

    protected override void OnUpdate() => caption?.Text = season.EndTimer.strTime;

    private static void OnClick(SeasonEvent season) => PopupManager.Instance.Open(season.Invitation);

    private void Rest()
    {
        button?.Interactable = false;
        After(RestTime, ActiveButton);
    }
}

/// <summary>The Halloween button.</summary>
public sealed class ButtonHW() : SeasonButton(SeasonEvent.Halloween);

/// <summary>The Christmas button.</summary>
public sealed class ButtonNoel() : SeasonButton(SeasonEvent.Christmas);
