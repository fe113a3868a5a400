namespace PanneryGame;

/// <summary>A figure in the menu's scenery. It walks one way again and again, or fidgets where it stands.</summary>
public sealed class CarMoving(Figure skeAnim) : Component
{
    private const float IdleTime = 6;
    private const float FidgetTime = 1.667f;

    /// <summary>The jump back to the start is hidden in a fade of this length.</summary>
    private const float FadeTime = 0.4f;

    public bool IsMoving { get; init; } = true;

    /// <summary>Places to walk to; only the first is used.</summary>
    public IReadOnlyList<Vector2> listPos { get; init; } = [Vector2.Zero];

    /// <summary>A transparency that a scene may give the figure; the walk does not change it.</summary>
    public float valueAlpha { get; init; } = 1;

    public string nameIdle { get; init; } = "idle";

    public string nameWalk { get; init; } = "walk";

    public float timeWaitIdle { get; init; }

    public float timeWalk { get; init; }

    /// <summary>Seconds into a walk at which the figure changes to <see cref="LayerWalk"/>.</summary>
    public float timeLayerUI { get; init; }

    /// <summary>Seconds from that change until the figure is back at its start.</summary>
    public float timeWaitWalk { get; init; }

    /// <summary>The figure's depth at its start.</summary>
    public int LayerIdle { get; init; }

    /// <summary>The figure's depth late in its walk.</summary>
    public int LayerWalk { get; init; }

    protected override void OnStart() => Run(IsMoving ? Walk(skeAnim.Node.Position) : Fidget());

    private IEnumerator<Wait> Fidget()
    {
        while (true)
        {
            skeAnim.Play(nameIdle, loop: false);
            yield return Wait.Seconds(IdleTime);
            skeAnim.Play(nameWalk, loop: false);
            yield return Wait.Seconds(FidgetTime);
        }
    }

    private IEnumerator<Wait> Walk(Vector2 posInit)
    {
        while (true)
        {
            skeAnim.Play(nameIdle, loop: false);
            skeAnim.FadeTo(1, FadeTime);
            yield return Wait.Seconds(timeWaitIdle);
            skeAnim.Play(nameWalk);
            var walk = skeAnim.MoveTo(listPos[0], timeWalk);
            skeAnim.FadeTo(0, FadeTime).Delayed(timeLayerUI + timeWaitWalk - FadeTime);
            yield return Wait.Seconds(timeLayerUI);
            skeAnim.AtDepth(LayerWalk);
            yield return Wait.Seconds(timeWaitWalk);
            walk.Cancel();
            skeAnim.AtDepth(LayerIdle).At(posInit);
        }
    }
}
