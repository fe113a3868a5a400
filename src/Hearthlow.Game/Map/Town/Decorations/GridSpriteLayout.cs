namespace PanneryGame;

/// <summary>A debugging aid that logs when its node is switched on and off.</summary>
public sealed class GridSpriteLayout : Component
{
    protected override void OnEnable() => Log.Info("Check ");

    protected override void OnDisable() => Log.Info("Check 1");
}
