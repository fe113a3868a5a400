namespace PanneryGame;

/// <summary>Asks the player to confirm a purchase that costs nothing, or says that the store is out of reach.</summary>
public sealed partial class PurchaseSheet(IPurchasePrompt prompt) : ServiceSheet
{
    protected override void OnCreate()
    {
        base.OnCreate();
        prompt.Ended += Node.Destroy;
        panel.Scaled(0.7f).ScaleTo(1, 0.25f).Eased(Ease.OutBack).InRealTime();
    }

    protected override void OnBack() => Cancel();

    private void Confirm() => Decide(confirmed: true);

    private void Cancel() => Decide(confirmed: false);

    /// <summary>The sheet stays until the store has answered, so the game beneath cannot change in between.</summary>
    private void Decide(bool confirmed)
    {
        if (!buttons.Active)
        {
            return;
        }

        prompt.Decide(confirmed);
        buttons.Hide();
        spinner.Show(confirmed);
        if (!confirmed)
        {
            this.FadeTo(0, Replies.Delay).InRealTime();
        }
    }
}
