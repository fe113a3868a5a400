namespace Hearthlow.Harness;

// What a player sees and does.
public sealed partial class GameHarness
{
    /// <summary>The texts that are drawn now, back to front.</summary>
    public List<string> Texts => [.. Drawn.Select(item => item.Text?.Text).OfType<string>()];

    /// <summary>The names of the pictures that are drawn now, back to front.</summary>
    public List<string> Pictures => [.. Drawn.Select(item => item.Sprite?.Name).OfType<string>()];

    /// <summary>The ids of the dialogs that are shown, the top one last.</summary>
    public IReadOnlyList<PopupManager.labels> Dialogs => PopupManager.Instance.PopupIdStack;

    private IEnumerable<DrawItem> Drawn
    {
        get
        {
            var list = World.Draw();
            return Enumerable.Range(0, list.Count).Select(index => list[index]);
        }
    }

    /// <summary>The first such component on an active node.</summary>
    public T Find<T>(Func<T, bool>? which = null)
        where T : Component =>
        Scenes.FindAll<T>().FirstOrDefault(which ?? (_ => true))
        ?? throw new HarnessException($"There is no such {typeof(T).Name}. {Situation}");

    /// <summary>Waits until a dialog has shown and come to rest, close button and all.</summary>
    public T AwaitDialog<T>(float limit = 15)
        where T : PopupDefinition
    {
        AdvanceUntil(
            () => PopupManager.PopupList.OfType<T>().Any(dialog => Dialogs.Contains(dialog.ID)), limit, typeof(T).Name);
        Advance(0.5f);
        return Find<T>();
    }

    public void AwaitScene(string name) => AdvanceUntil(() => Scenes.ActiveName == name, what: name);

    public bool CanTap(INodeHolder? target) => target is not null && HitTest.PointOn(target) is not null;

    /// <summary>Presses and releases on the target, in one frame. Throws if a player could not reach it.</summary>
    public void Tap(INodeHolder? target) => TapAt(PointOn(target));

    public void TapAt(Vector2 point)
    {
        World.Input.Press(point);
        World.Input.Release(point);
        Step();
    }

    /// <summary>Taps the reachable button that carries this text.</summary>
    public void TapText(string text) => Tap(
        Scenes.FindAll<Label>()
            .Where(label => label.Text == text && label.Node.IsVisible)
            .Select(label => label.Node.GetAbove<HitArea>())
            .LastOrDefault(CanTap)
        ?? throw new HarnessException($"No button that says \"{text}\" can be reached. {Situation}"));

    /// <summary>Two taps on the same spot, a tenth of a second apart, whatever lies there by the second.</summary>
    public void DoubleTap(INodeHolder? target)
    {
        var point = PointOn(target);
        TapAt(point);
        Advance(0.1f);
        TapAt(point);
    }

    public void Hold(INodeHolder? target, float seconds)
    {
        var point = PointOn(target);
        World.Input.Press(point);
        Advance(seconds);
        World.Input.Release(point);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        World.Input.Press(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            World.Input.Move(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        World.Input.Release(to);
        Step();
    }

    /// <inheritdoc cref="IDragHandler.OnWheel"/>
    public void TurnWheel(Vector2 point, float notches)
    {
        World.Input.TurnWheel(point, notches);
        Step();
    }

    public void PressKey(Key key)
    {
        World.Input.PressKey(key);
        Step();
    }

    public void Type(string text)
    {
        foreach (var character in text)
        {
            World.Input.Type(character);
        }

        Step();
    }

    private static Vector2 PointOn(INodeHolder? target)
    {
        ArgumentNullException.ThrowIfNull(target);
        return HitTest.PointOn(target) ?? throw new HarnessException(
            $"{target.Node.Path} cannot be tapped: "
            + (target.Node.ActiveInTree ? $"the press goes to {HitTest.Top(target.Node.WorldBox.Center)?.Node.Path ?? "nothing"}" : "it is hidden")
            + $". {Situation}");
    }
}
