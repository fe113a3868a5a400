/*
 * Runs the pumpkin board. A tap sets isClicked and shows the knife, OnUpdate then counts mtime up
 * to CutTime, and FinishCut clears both, shows the cut pumpkin and adds one to the soup row's
 * slotUnlock.
 */
namespace PanneryGame.Gameplay2;

/// <summary>The board beside the soup, on which a tap has a pumpkin cut open.</summary>
public sealed class DrinkMachineSoupCut : Component
{
    private const float CutTime = 3;

    private static readonly Sprite pumpKinClose = HalloweenScene.Prop("pumpkin-whole");
    private static readonly Sprite pumpKinOpen = HalloweenScene.Prop("pumpkin-cut");

    private readonly Picture iconPumpkin = new(pumpKinClose);
    private readonly Picture Knife = new(HalloweenScene.Prop("knife"));
    private readonly KitchenTimer UI = new();
    private float mtime;
    private bool isClicked;

    /// <summary>
    /// A tap during a cut does not restart it, since mtime is left as it stands.
    /// </summary>
    public void OnClickMachine()
    {
        isClicked = true;
        Knife.Show();
    }

    protected override void Build() => this.With(
        new Picture(HalloweenScene.Prop("pumpkin-board")).At(0, -16),
        iconPumpkin.At(0, 10),
        Knife.At(40, 28).Rocking(18, 0.3f).Hide(),
        UI.At(-40, 40).Scaled(0.75f),
        KitchenViews.TapArea(106, 96, () =>
        {
            KitchenRules.PlayClick();
            OnClickMachine();
        }));

    protected override void OnUpdate()
    {
        if (!isClicked)
        {
            return;
        }

        mtime += GameTime.Delta;
        // The last cut leaves the pumpkin open, so it has to be made whole again once a new cut
        // runs.
        iconPumpkin.Sprite = pumpKinClose;
        // The share can pass 1 on the last frame: 2.99 s plus a frame of 0.02 s gives 3.01 / 3.
        UI.ShowCooking(mtime / CutTime);
        if (mtime >= CutTime)
        {
            FinishCut();
        }
    }

    private void FinishCut()
    {
        (isClicked, mtime, iconPumpkin.Sprite) = (false, 0, pumpKinOpen);
        iconPumpkin.PopIn(0.7f);
        Knife.Hide();
        UI.Hide();
        DrinkMachineManagerSoupHW.Instance.slotUnlock++;
    }
}
