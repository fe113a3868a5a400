namespace PanneryGame.UI;

/// <summary>The request for a rating.</summary>
public sealed class RatingShowcases : IShowcases
{
    public IEnumerable<Showcase> Showcases => [Showcase.Dialog(PopupManager.labels.PopupRateGame)];
}
