namespace PanneryGame.Gameplay2;

/// <summary>A tapped machine whose batch is served to customers, or else passed on to plates.</summary>
public abstract class SideDishMachine(KitchenItem item) : BatchDispenser(item, needsTap: true)
{
    protected override AudioManager.CustomAudio? Hum => AudioManager.Instance.Sfx_Salat_Machine;

    protected override bool HumsEveryRun => false;
}
