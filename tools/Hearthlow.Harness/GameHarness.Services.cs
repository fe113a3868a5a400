namespace Hearthlow.Harness;

// The player's side of the outside services.
public sealed partial class GameHarness
{
    /// <summary>The latest analytics events, oldest first, each as "name parameter=value ...".</summary>
    public List<string> Events =>
    [
        .. GameServices.AnalyticsLog.Recent
            .Where(entry => entry.Kind == AnalyticsKind.Event)
            .Select(entry => entry.ToString()),
    ];

    /// <summary>Whether an advertisement or the store covers the game.</summary>
    public bool IsSheetOpen => Scenes.Find<ServiceSheet>() is not null;

    /// <summary>Waits until the first advertisements have loaded and the store has started.</summary>
    public void AwaitServices() => Advance(Replies.Delay + 0.1f);

    /// <summary>Sits through the advertisement that is showing, closes it, and lets the game hear of that.</summary>
    public void WatchAd()
    {
        var sheet = Find<AdvertisementSheet>();
        AdvanceUntil(() => sheet.IsOver);
        Answer(sheet.DoneButton);
    }

    public void SkipAd() => Answer(Find<AdvertisementSheet>().SkipButton);

    public void ConfirmPurchase() => Answer(Find<PurchaseSheet>().ConfirmButton);

    public void CancelPurchase() => Answer(Find<PurchaseSheet>().CancelButton);

    private void Answer(KitButton? button)
    {
        Tap(button);
        AwaitServices();
    }
}
