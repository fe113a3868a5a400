using System.Globalization;

namespace PanneryGame;

/// <summary>Counts the number in the label on its node up or down to a new value, in real time.</summary>
public sealed class TextValueCountTo : Component
{
    private const float countDeltaTime = 0.025f;

    private Label? text;
    private double currentValue;
    private long valueTo;
    private float duration, time, currentCountTime;

    public void newValueTo(long valueTo, float duration, float delay) =>
        this.Animate(delay, static _ => { }).InRealTime().Then(() =>
        {
            (this.valueTo, this.duration, time, currentCountTime) = (valueTo, duration, 0, 0);
            currentValue = long.TryParse(text?.Text, CultureInfo.InvariantCulture, out var shown) ? shown : 0;
            if (duration <= 0)
            {
                ShowValue(valueTo);
            }
        });

    protected override void OnCreate() => text = Node.Get<Label>();

    protected override void OnUpdate()
    {
        if (time >= duration)
        {
            return;
        }

        var step = GameTime.RealDelta;
        time += step;
        if (time >= duration)
        {
            ShowValue(valueTo);
            return;
        }

        // With less than a frame left the share would pass 1, and the number its target.
        currentValue += (valueTo - currentValue) * Math.Min(1, step / (duration - time));
        currentCountTime += step;
        if (currentCountTime > countDeltaTime)
        {
            currentCountTime -= countDeltaTime;
            ShowValue((long)currentValue);
        }
    }

    private void ShowValue(long value) => text?.Text = value.ToString(CultureInfo.InvariantCulture);
}
