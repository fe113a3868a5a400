namespace PanneryGame;

/// <summary>Sends the free-gem ladder back to its first step whenever its countdown starts over.</summary>
public sealed class ButtonFreeGem : Component
{
    protected override void OnUpdate() => FreeGemLadder.RestartIfDue();
}
