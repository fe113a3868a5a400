namespace PanneryGame;

/// <summary>The game's button: it swells under the pointer, dips when pressed, and clicks.</summary>
public class UIButton(Action? onClick = null) : Button(onClick)
{
    private const float HoverScale = 1.02f;
    private const float PressScale = 0.95f;
    private const float ScaleTime = 0.1f;

    private Vector2 vec3Default = Vector2.One;
    private Picture? hover;

    /// <summary>Whether the button answers the pointer with motion.</summary>
    public bool isScale { get; set; } = true;

    /// <summary>Whether a tap plays the click sound.</summary>
    public bool Clicks { get; set; } = true;

    private bool Moves => isScale && Interactable;

    /// <summary>Makes the button usable, or unusable and half transparent.</summary>
    public void OnSetButtonColor(bool isInteractable)
    {
        if (Node.GetAll<Graphic>().FirstOrDefault() is { } graphic)
        {
            graphic.Tint = graphic.Tint.WithAlpha(isInteractable ? 1 : 0.5f);
        }

        Interactable = isInteractable;
    }

    protected override void OnCreate()
    {
        vec3Default = Node.RestScale;
        hover = Node.Children.FirstOrDefault(child => child.Name == nameof(hover))?.Get<Picture>();
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        if (Moves && hover is not null)
        {
            hover.CancelTweens();
            hover.Show().ScaleTo(1, 0.2f).Eased(Ease.OutBack).InRealTime();
        }
        else
        {
            Resize(HoverScale);
        }
    }

    protected override void OnPress()
    {
        base.OnPress();
        Resize(PressScale);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        Resize(1);
    }

    protected override void OnExit()
    {
        base.OnExit();
        Resize(1);
        if (Moves)
        {
            hover?.ScaleTo(vec3Default, 0.05f).InRealTime().Then(() => hover.Hide());
        }
    }

    protected override void OnTapped()
    {
        // Effects are silent in a pause, so a button that starts one clicks before, and one that ends it after.
        Click();
        base.OnTapped();
        Click();
    }

    private void Click()
    {
        if (Clicks)
        {
            AudioManager.Instance.Sfx_Btn_Click.Play();
        }
    }

    private void Resize(float factor)
    {
        if (Moves && Node.Scale != Vector2.Zero)
        {
            this.ScaleTo(vec3Default * factor, ScaleTime).InRealTime();
        }
    }
}
