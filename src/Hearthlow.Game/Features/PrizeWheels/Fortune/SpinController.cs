namespace PanneryGame.UI;

/// <summary>Starts the fortune wheel's turns and hands each result to the panel once the wheel has stopped.</summary>
public sealed class SpinController(PopupSpin popupSpin, SpinEngine engine) : Component
{
    public PopupSpin _PopupSpin => popupSpin;

    public SpinEngine Engine => engine;

    /// <summary>Starts a turn and returns its length; 0 while one runs.</summary>
    public float spin()
    {
        if (engine.time <= engine.duration)
        {
            return 0;
        }

        int i = popupSpin.ReturnRewardIndex();
        float delay = engine.spinIndex(i);
        After(delay, () => applyReward(i));
        return delay;
    }

    private void applyReward(int i) => popupSpin.ShowReward(i);
}
