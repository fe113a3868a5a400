namespace PanneryGame.UI;

/// <summary>The lessons that start the first side events. The events' buttons find them anywhere in their scene.</summary>
public interface ISideEventTutorial
{
    IEnumerator<Wait> ShowTutFreeChest(SideEventButton buttonFreeChest);

    IEnumerator<Wait> ShowTutPiggyBank(SideEventButton buttonPig);
}
