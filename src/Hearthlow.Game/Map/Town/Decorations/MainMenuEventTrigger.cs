/*
 * Sends each pointer and drag handler to Report, which logs the handler's name; OnDragBegin also
 * returns true after reporting.
 */
using System.Runtime.CompilerServices;

namespace PanneryGame;

/// <summary>A debugging aid that logs every pointer event within its node's box.</summary>
public sealed class MainMenuEventTrigger : HitArea, IDragHandler
{
    public bool OnDragBegin(Vector2 point)
    {
        Report();
        return true;
    }

    public void OnDrag(Vector2 point, Vector2 delta) => Report();

    public void OnDragEnd(Vector2 point) => Report();

    public void OnWheel(float notches) => Report();

    protected override void OnEnter() => Report();

    protected override void OnExit() => Report();

    protected override void OnPress() => Report();

    protected override void OnRelease() => Report();

    protected override void OnTapped() => Report();

    /// <summary>
    /// The compiler fills in the calling method's name, so OnPress logs "OnPress called."; passing
    /// an argument would replace it.
    /// </summary>
    private static void Report([CallerMemberName] string name = "") => Log.Info($"{name} called.");
}
