namespace PanneryGame.UI;

// The lesson of the restaurant dialog at level 5: the kitchen tab, then two machines, each chosen and upgraded.
public sealed partial class TutManagerMenu
{
    private const float StepDelay = 0.2f;

    /// <summary>The cards of the kitchen tab are made a moment after it is chosen.</summary>
    private const float CardsDelay = 0.5f;

    /// <summary>The upgrade lesson is running.</summary>
    public bool IsUpgrade { get; private set; }

    /// <summary>
    /// Starts the lesson if it is due. The steps go on with each tap, whether or not the gold covers the upgrade; the
    /// dialog's own handlers pay for it.
    /// </summary>
    public void ShowTutUpgrade()
    {
        if (PopupUpgrade.Instance is not { } dialog || !BeginIfDue(MenuLesson.Upgrade))
        {
            return;
        }

        IsUpgrade = true;
        var play = TabInfoLevel.Instance?.BtnPlay;
        play?.Enabled = false;
        unlock = () =>
        {
            IsUpgrade = false;
            play?.Enabled = true;
            dialog.updateItemUIs.ForEach(card => card.Button.Enabled = true);
            dialog.objClose?.Show();
        };
        PointAt(Panel.KitchenTab, dialog.toggleKitchen, () => Run(PointAtCards(dialog)), StepDelay);
    }

    private IEnumerator<Wait> PointAtCards(PopupUpgrade dialog)
    {
        yield return Wait.Seconds(CardsDelay);
        if (dialog.updateItemUIs is not [var first, var second, ..])
        {
            End();
            yield break;
        }

        PointAt(Panel.FirstCard, first, () =>
        {
            first.Button.Enabled = false;
            PointAt(Panel.FirstUpgrade, dialog.buttonUpgrade, () => PointAtSecond(dialog, second), StepDelay);
        }, StepDelay);
    }

    private void PointAtSecond(PopupUpgrade dialog, UpdateItemUI second)
    {
        // Kept with the next save: a player who leaves now has had the lesson.
        Player.ListTutMenu[MenuLesson.Upgrade.Flag] = Done;
        PointAt(Panel.SecondCard, second, () =>
        {
            second.Button.Enabled = false;
            dialog.objClose?.Show();
            TabInfoLevel.Instance?.BtnPlay.Enabled = true;
            PointAt(Panel.SecondUpgrade, dialog.buttonUpgrade, () => Finish(MenuLesson.Upgrade.Flag), StepDelay);
        }, StepDelay);
    }
}
