/*
 * Shows the fortune wheel's buttons according to the panel's isSpining and isFreeSpin flags, and
 * starts its turns. Each button's handler ends in StartTurn, which raises isSpining, has
 * SpinController turn the wheel and refreshes the buttons. UpdateAfter refreshes them again once
 * the turn's length has passed.
 */
namespace PanneryGame.UI;

/// <summary>The fortune wheel's three buttons: a free turn, a turn for gems and a turn for a video.</summary>
public sealed class SpinRewardController(PopupSpin popupSpin, SpinController spin) : Component
{
    public PopupSpin _PopupSpin => popupSpin;

    public required KitButton freeSpinButton { get; init; }

    public required KitButton videoSpinButton { get; init; }

    public required KitButton goldSpinButton { get; init; }

    public bool isWatchVideoSpin { get; private set; }

    public void Init() => UpdateButton();

    public void UpdateButton()
    {
        bool idle = !popupSpin.isSpining;
        freeSpinButton.Show(idle && popupSpin.isFreeSpin);
        videoSpinButton.Show(idle);
        goldSpinButton.Show(idle && !popupSpin.isFreeSpin);
    }

    public void freeSpin() => StartTurn();

    public void GemSpin() => StartTurn();

    public void video_Spin()
    {
        isWatchVideoSpin = false;
        StartTurn();
    }

    protected override void OnStart() => Init();

    private void StartTurn()
    {
        if (popupSpin.isSpining)
        {
            return;
        }

        // Raised before UpdateButton, which reads it and so hides all three buttons.
        popupSpin.isSpining = true;
        float delay = spin.spin();
        UpdateButton();
        Run(UpdateAfter(delay));
    }

    private IEnumerator<Wait> UpdateAfter(float delay)
    {
        yield return Wait.RealSeconds(delay);
        // Brings buttons back only if isSpining is false again by now; this class only raises it.
        UpdateButton();
    }
}
