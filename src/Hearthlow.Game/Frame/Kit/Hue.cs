namespace PanneryGame;

/// <summary>A colour in which buttons, ribbons, cards, tags and bars all come.</summary>
public sealed class Hue
{
    private readonly string name;

    private Hue(string name, Rgba dark) => (this.name, Dark) = (name, dark);

    /// <summary>For going on.</summary>
    public static Hue Green { get; } = new("green", "#245f0c");

    /// <summary>For paying.</summary>
    public static Hue Gold { get; } = new("gold", "#8a4504");

    /// <summary>For the second choice, and for videos.</summary>
    public static Hue Blue { get; } = new("blue", "#0f4685");

    /// <summary>For giving up, and for titles.</summary>
    public static Hue Red { get; } = new("red", "#7d1512");

    /// <summary>For gems and gifts.</summary>
    public static Hue Purple { get; } = new("purple", "#471c80");

    public static Hue Teal { get; } = new("teal", "#0c5a53");

    public static Hue Orange { get; } = new("orange", "#863406");

    public static Hue Grey { get; } = new("grey", "#57514a");

    /// <summary>The outline of white text on this colour.</summary>
    public Rgba Dark { get; }

    public Sprite Button => $"ui/buttons#{name}";

    public Sprite RoundButton => $"ui/buttons#round-{name}";

    public Sprite SquareButton => $"ui/buttons#square-{name}";

    public Sprite Ribbon => $"ui/panels#ribbon-{name}";

    public Sprite Card => $"ui/panels#card-{name}";

    public Sprite Tag => $"ui/panels#tag-{name}";

    public Sprite Fill => $"ui/panels#fill-{name}";

    /// <summary>Gives the outlined texts in a view the outline that suits this colour.</summary>
    public T Outline<T>(T view)
        where T : INodeHolder
    {
        foreach (var label in view.Node.GetAll<Label>())
        {
            label.Style = label.Style with { Outline = Dark };
        }

        return view;
    }
}
