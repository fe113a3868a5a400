/*
 * Runs a coroutine on start that adds half to the picture's fill every 0.1 seconds until it
 * reaches 1.
 */
namespace PanneryGame;

/// <summary>Fills a picture in quick halves.</summary>
public sealed class FillCircle(Picture image) : Component
{
    protected override void OnStart() => Run(Fill());

    private IEnumerator<Wait> Fill()
    {
        while (image.FillAmount < 1)
        {
            image.FillAmount += 0.5f;
            yield return Wait.Seconds(0.1f);
        }
    }
}
