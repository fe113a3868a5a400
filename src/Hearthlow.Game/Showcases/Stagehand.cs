namespace PanneryGame;

/// <summary>Plays a showcase's script, and offers the steps that scripts share.</summary>
public sealed class Stagehand(Showcase showcase) : Component
{
    public bool IsDone { get; private set; }

    /// <summary>Goes straight to a scene, and waits until it has started.</summary>
    public static IEnumerator<Wait> Enter(string scene)
    {
        Scenes.Load(scene);
        yield return Wait.NextFrame;
    }

    /// <summary>Goes to the main menu with its automatic dialogs kept shut, and waits until it has faded in.</summary>
    public static IEnumerator<Wait> EnterQuietMenu()
    {
        GameManager.Instance.IsOpenUpgrade = true;
        yield return Wait.For(Enter(Config.NameSceneMain));
        yield return Wait.RealSeconds(1);
    }

    /// <summary>Taps something as a player would, and gives the game a moment to answer.</summary>
    public static IEnumerator<Wait> Tap(INodeHolder target, float thenWait = 0.3f)
    {
        var point = HitTest.PointOn(target) ?? throw new InvalidOperationException($"{target.Node.Path} cannot be tapped.");
        World.Current.Input.Press(point);
        World.Current.Input.Release(point);
        yield return Wait.RealSeconds(thenWait);
    }

    protected override void Build() => Node.StaysAwake = true;

    protected override void OnStart() => Run(Perform());

    private IEnumerator<Wait> Perform()
    {
        yield return Wait.Until(() => RunArrival.AreIn);
        yield return Wait.EndOfFrame;
        yield return Wait.For(showcase.Script());
        yield return Wait.RealSeconds(showcase.Settle);
        IsDone = true;
    }
}
