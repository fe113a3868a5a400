namespace Hearthlow.Engine;

/// <summary>Tells layouts how much room a text takes, unwrapped and at its full size.</summary>
public interface ITextMeasurer
{
    Vector2 Measure(string text, TextStyle style);
}

/// <summary>A guess from the number of characters, for runs without fonts.</summary>
internal sealed class RoughTextMeasurer : ITextMeasurer
{
    public Vector2 Measure(string text, TextStyle style)
    {
        var lines = text.Split('\n');
        return new Vector2(lines.Max(line => line.Length) * 0.58f, lines.Length * 1.2f) * style.Size;
    }
}
