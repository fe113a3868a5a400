/*
 * Adapts the shared pot to ramen by hiding its sizzle on creation.
 */
namespace PanneryGame.Gameplay2;

/// <summary>A ramen pot.</summary>
public sealed class GrillMachineNoodle6() : JapanesePot(MaterialID.NoiMyRamen6)
{
    protected override void OnCreate() => Sizzle.Hide();
}
