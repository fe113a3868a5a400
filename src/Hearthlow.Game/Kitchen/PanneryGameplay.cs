namespace PanneryGame.Gameplay2;

/// <summary>The base of what can be tapped in a kitchen, other than grills: machines, cups and plates.</summary>
public abstract class PanneryGameplay : Component
{
    public virtual void OnClickFood() => this.Punch(0.2f, 0.3f);

    public virtual void OnClickGrillMachine() { }

    public virtual void OnClickCup() { }
}
