namespace PanneryGame;

/// <summary>Sends the free-gem ladder back to its first rung for as long as its countdown runs.</summary>
public sealed class ButtonFreeGem : Component
{
    protected override void OnUpdate()
    {
        if (Prefs.GetInt(KeySave.TimeFreeGem) == 1)
        {
            Prefs.SetInt(Config.ID_CLAIMED_GEM_FREE, 0);
        }
    }
}
