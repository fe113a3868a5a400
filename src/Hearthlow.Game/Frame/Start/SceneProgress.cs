namespace PanneryGame;

/// <summary>A bar that fills at an even pace while a scene gets ready, and then lets that scene in.</summary>
public sealed class SceneProgress : Component
{
    private const float LeastTime = 2;
    private const float Width = 640;

    private readonly ProgressBar imgLoadingBar = Kit.Progress(Width, 36, Hue.Gold);

    /// <summary>The progress as a percentage; hidden unless its owner shows it.</summary>
    public Label Percent => imgLoadingBar.Label;

    /// <summary>From 0 to 1.</summary>
    public float curValue
    {
        get => imgLoadingBar.Value;
        private set => (imgLoadingBar.Value, Percent.Text) = (value, $"{MathF.Round(value * 100)}%");
    }

    /// <summary>The scene comes in after two seconds of game time, or as soon after as it is ready.</summary>
    public void Load(string scene, float fillTime)
    {
        var load = Scenes.LoadInBackground(scene);
        curValue = 0;
        this.Animate(fillTime, share => curValue = share);
        After(LeastTime, () => load.AllowActivation = true);
    }

    protected override void Build()
    {
        Percent.Hide();
        this.With(Kit.Pill(Width + 20, 56).At(0, -1), imgLoadingBar);
    }
}
