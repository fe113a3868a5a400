namespace PanneryGame.Gameplay2;

/// <summary>A number on the display that hops when it changes.</summary>
public sealed class Tally(float size, string prefix = "") : Label("", Kit.Number(size: size).Style)
{
    private int? shown;

    /// <summary>Shows a number. Showing the same one again costs nothing.</summary>
    public void Count(int value)
    {
        if (value == shown)
        {
            return;
        }

        if (shown is not null)
        {
            this.Punch(0.3f, 0.35f);
        }

        (shown, Text) = (value, prefix + value);
    }
}
