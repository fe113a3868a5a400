/*
 * Lays out one card for each step and hides the panel until its owner shows it. Showing it runs
 * OnEnable, which replays the entrance over the cards that Build put in listTut, so nothing is
 * built anew.
 */
namespace PanneryGame.UI;

/// <summary>An event's rules in a few pictures that pop in one after the other. A tap anywhere dismisses it.</summary>
public sealed class HowToPanel(params (Sprite Picture, string Words)[] steps) : Button
{
    private const float Spacing = 380;

    private readonly List<Node> listTut = [];

    protected override void Build()
    {
        foreach ((int index, (Sprite picture, string words)) in steps.Index())
        {
            // Centres the row on the panel whatever the number of steps: three cards stand at x
            // -380, 0 and 380, two at -190 and 190. The arrow sits half a spacing to the left of
            // its card, so the first has none.
            listTut.Add(Kit.Card(290, 350).At((index - ((steps.Length - 1) / 2f)) * Spacing, 10).With(
                Kit.Well(250, 190).At(0, 62).With(Kit.Rays(190), Kit.Icon(picture, 150)),
                Kit.Body(words, 24).FitIn(250, 118).At(0, -98),
                index > 0 ? Kit.Picture(SideEventArt.Arrow).At(-Spacing / 2, 0) : null).Node);
        }

        this.Sized(Design.Size).Hide()
            .With(new Shade("#1c0e08e0").Sized(Design.Size * 1.2f))
            .With(Kit.Ribbon(Kit.Title(Localization.Text("side_event", 0)), 520, Hue.Teal).At(0, 264))
            .With(listTut)
            .With(Kit.Number(Localization.Text("dailytask_howtoplay", 5), 28).FitIn(700, 44).At(0, -250));
    }

    protected override void OnEnable() => Run(ShowListTut());

    private IEnumerator<Wait> ShowListTut()
    {
        // A tap may have dismissed the panel in mid-show, so old tweens are dropped before the
        // cards grow from nothing again.
        listTut.ForEach(step => step.Scaled(0).CancelTweens());
        yield return Wait.Seconds(0.3f);
        foreach (Node step in listTut)
        {
            step.ScaleTo(1, 0.5f).Eased(Ease.OutBounce);
            yield return Wait.Seconds(0.2f);
        }
    }
}
