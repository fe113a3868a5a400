namespace PanneryGame.Gameplay2;

/// <summary>The row of chocolate bats, of which each has a look of its own.</summary>
public sealed class GrillMachineManagerSocolaHW() : HalloweenToppingRow(MaterialID.MaySocolaHW, () => new SocolaHW())
{
    protected override bool IsUnlocked => true;

    protected override Cup? Place(int slot)
    {
        var chocolate = base.Place(slot);
        chocolate?.spriteRenderer.Sprite = Restaurant.Halloween.Item(MaterialID.SocolaHW).Pictures.Level[slot];
        return chocolate;
    }
}
