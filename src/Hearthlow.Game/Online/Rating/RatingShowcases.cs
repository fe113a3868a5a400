namespace PanneryGame.UI;

/// <summary>The request for a rating, and the offer to remove the advertisements.</summary>
public sealed class RatingShowcases : IShowcases
{
    public IEnumerable<Showcase> Showcases =>
        [Showcase.Dialog(PopupManager.labels.PopupRateGame), Showcase.Dialog(PopupManager.labels.PopupRemoveAds)];
}
