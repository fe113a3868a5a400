namespace PanneryGame;

/// <summary>A button with a face that lights up under the pointer and turns grey while it cannot be used.</summary>
public sealed class KitButton(Sprite face, INodeHolder? content, Action? onClick) : UIButton(onClick)
{
    private const float SideMargin = 18;

    /// <summary>A face has a lip below it, so its middle lies above the middle of its box.</summary>
    private const float LipLift = 5;

    private Picture? sheen;

    public Picture Face { get; } = new(face);

    /// <summary>The sign of an icon button.</summary>
    public Picture? Icon => content as Picture;

    /// <summary>The words or the number on the button.</summary>
    public Label? Label { get; } = content?.Node.GetAll<Label>().FirstOrDefault();

    /// <summary>Whether the button loses its colour while it is not interactable.</summary>
    public bool GreysOut { get; set; } = true;

    /// <summary>Changes the colour of a button that has words on it.</summary>
    public void Recolor(Hue hue) => hue.Outline(this).Face.Sprite = hue.Button;

    protected override void Build()
    {
        this.Having(Face).With(sheen = new Picture { Additive = true }.Faded(0.14f).Hide(), content);
        content?.Node.Y += LipLift;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (content is not null && Label is { Node.HasFixedSize: false } label)
        {
            var besideLabel = MathF.Max(0, content.Node.Size.X - label.Node.Size.X);
            label.MaxWidth = MathF.Max(SideMargin, Node.Size.X - 2 * SideMargin - besideLabel);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        sheen?.Hide();
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        if (sheen is not null && Face.Enabled)
        {
            (sheen.Sprite, sheen.KeepsAspect) = (Face.Sprite, Face.KeepsAspect);
            sheen.Sized(Node.Size).At(Node.Box.Center).Pivoted(0.5f, 0.5f).Show();
        }
    }

    protected override void OnExit()
    {
        base.OnExit();
        sheen?.Hide();
    }

    protected override void OnInteractableChanged() => Node.Greyed = GreysOut && !Interactable;
}
