namespace PanneryGame;

/// <summary>
/// The event hub, through which features tell each other what happened. Listeners add themselves when they are enabled
/// and remove themselves when they are disabled. This file holds the events of a level in play.
/// </summary>
public static partial class DelegateManager
{
    public delegate void OnCompletedCustomer();

    public delegate void OnWinLoseState(bool state, int IdMission);

    public delegate void OnBuyBoosterPause();

    public delegate void OnBuyChanceFire();

    public delegate void OnBoosterClearCustomer();

    public delegate void OnOffMusic(bool status);

    public delegate void OnItemBeginDrag(Node selectedItem);

    public delegate void OnItemDrag(Node selectedItem);

    public delegate void OnItemEndDrag(Node selectedItem);

    public delegate void OnFailMisson(int type, int id);

    public delegate void ImportPizzaOnMachine();

    /// <summary>A level is won (true) or lost; the id names the limit or side mission that ended it.</summary>
    public static OnWinLoseState? OnWinLoseCallback { get; set; }

    /// <summary>A booster was put to use from the pause dialog.</summary>
    public static OnBuyBoosterPause? OnBuyBoosterPauseCallback { get; set; }

    /// <summary>A second chance was taken after food burnt.</summary>
    public static OnBuyChanceFire? OnBuyChanceFireCallback { get; set; }

    /// <summary>The counter is being cleared of customers.</summary>
    public static OnBoosterClearCustomer? OnBuyBoosterClearCustomerCallback { get; set; }

    /// <summary>True mutes the music.</summary>
    public static OnOffMusic? OnOffMusicCallback { get; set; }

    public static OnItemBeginDrag? OnItemBeginDragCallback { get; set; }

    public static OnItemDrag? OnItemDragCallback { get; set; }

    public static OnItemEndDrag? OnItemEndDragCallback { get; set; }

    public static OnFailMisson? OnFailMissonCallback { get; set; }

    public static ImportPizzaOnMachine? OnImportPizzaOnMachineCallback { get; set; }

    public static void InvokeOnWinLoseCallback(bool state, int IdMission) =>
        OnWinLoseCallback?.Invoke(state, IdMission);

    public static void DlgBuyBoosterPause() => OnBuyBoosterPauseCallback?.Invoke();

    public static void DlgBuyChanceFire() => OnBuyChanceFireCallback?.Invoke();

    public static void DlgBuyBoosterClearCustomer() => OnBuyBoosterClearCustomerCallback?.Invoke();

    public static void InvokeOnOffMusicCallback(bool status) => OnOffMusicCallback?.Invoke(status);

    public static void InvokeOnItemBeginDragCallback(Node selectedItem) =>
        OnItemBeginDragCallback?.Invoke(selectedItem);

    public static void InvokeOnItemDragCallback(Node selectedItem) => OnItemDragCallback?.Invoke(selectedItem);

    public static void InvokeOnItemEndDragCallback(Node selectedItem) => OnItemEndDragCallback?.Invoke(selectedItem);

    public static void DlgOnFailMissionCallback(int type, int id) => OnFailMissonCallback?.Invoke(type, id);

    public static void DlgImportPizzaOnMachine() => OnImportPizzaOnMachineCallback?.Invoke();
}
