namespace Hearthlow.Tools.Monkey;

/// <summary>What must hold whatever the player does.</summary>
internal static class Checks
{
    /// <summary>Random taps on what can be tapped, and back keys, that may be needed to reach the menu again.</summary>
    public const int MostGesturesBack = 1500;

    /// <summary>The menu, with nothing over it, running, and its buttons answering.</summary>
    public static bool IsMenuUsable() =>
        GameScenes.IsMainMenu
        && PopupManager.Instance.PopupIdStack.Count == 0
        && GameTime.Scale == 1
        && ScreenMainMenu.Instance is { } menu
        && HitTest.PointOn(menu.BtnMenu) is not null;

    public static string Situation =>
        $"Scene \"{Scenes.ActiveName}\", time scale {GameTime.Scale}, "
        + $"dialogs [{string.Join(", ", PopupManager.Instance.PopupIdStack)}]"
        + (ScreenMainMenu.Instance is { } menu
            ? $", the corner switch covered by {HitTest.Top(menu.BtnMenu.Node.WorldBox.Center)?.Node.Path ?? "nothing"}."
            : ".")
        + (RunningLesson.IsShowing ? $" A lesson shows, pointing at {RunningLesson.Cue?.ToString() ?? "nothing"}; its text: "
            + $"{string.Join(" / ", TutorialStage.Instance?.Node.GetAll<Label>().Where(label => label.Node.IsVisible).Select(label => label.Text) ?? [])}." : "");

    /// <summary>No purse, stock or counter of the player's may fall below zero.</summary>
    public static void Balances(ManagerDataGame.PlayerDataSave player)
    {
        (string Name, int Value)[] balances =
        [
            ("gold of land 1", player.coin), ("gold of land 2", player.coin1), ("gems", player.gem),
            ("energy", player.energy), ("keys", player.key), ("tickets", player.spin), ("free spins", player.freeSpin),
            ("cotton candy", player.amountCandy), ("pumpkins", player.numPumpkin), ("reindeer", player.numReinDeer),
            ("piggy bank", player.gemPiggyBank),
            .. player.boosters.Select((count, index) => ($"booster {index + 1}", count)),
        ];
        foreach (var (name, value) in balances)
        {
            if (value < 0)
            {
                throw new MonkeyException($"The player's {name} fell to {value}. {Situation}");
            }
        }
    }

    /// <summary>
    /// Every plate slot that is held shows its plate: nothing unseen keeps a slot that looks empty from the next dish.
    /// </summary>
    public static void PlatesShowWhereTheyAreHeld()
    {
        foreach (var station in Scenes.FindAll<FoodOrderManagerBase>().Where(station => station.Node.IsVisible))
        {
            for (var slot = 0; slot < station.foodOrders.Length; slot++)
            {
                if (station.foodOrders[slot] is { } plate && (!plate.IsAlive || !plate.Node.IsVisible
                    || plate.Node.Parent != station.slots[slot].PlateHolder || plate.PlateID != slot))
                {
                    throw new MonkeyException(
                        $"Slot {slot} of {station.GetType().Name} is held by a plate that does not show there. {Situation}");
                }
            }
        }
    }

    /// <summary>A restart found every record readable: nothing had to be set aside as damaged.</summary>
    public static void SaveIsReadable(IReadOnlyDictionary<string, object> saved)
    {
        if (saved.Keys.FirstOrDefault(key => key.EndsWith(SaveJson.DamagedSuffix, StringComparison.Ordinal)) is { } damaged)
        {
            throw new MonkeyException($"The save held an unreadable record: {damaged}.");
        }
    }
}
