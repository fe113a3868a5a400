namespace Hearthlow.Harness.Campaign;

// The town and the restaurant dialog: the newest restaurant, its upgrades, and Play.
public sealed partial class CampaignPlayer
{
    /// <summary>Farthest a drag of the town goes, in design pixels.</summary>
    private const float LongestDrag = 500;

    /// <summary>Glances at a covered menu before the player presses back.</summary>
    private const int GlancesBeforeLeaving = 40;

    /// <summary>The upgrade tabs have been looked through since the last level.</summary>
    private bool shopped;

    /// <summary>The newest restaurant offered nothing to play on the last visit.</summary>
    private bool pathIsDone;

    /// <summary>Which upgrade tab the player is looking through: 0 the kitchen, 1 the food.</summary>
    private int shoppingTab;

    /// <summary>Goes to the newest restaurant, or opens the next one once its keys are in hand.</summary>
    private string WalkTheTown()
    {
        if (MapMain.Instance is not { } town || ScreenMainMenu.Instance is not { } menu)
        {
            return Wait("waited for the town");
        }

        // The slot machine's first visit keeps the player spinning while the tickets last.
        if (ScreenSpin.Instance is { Node.IsVisible: true } slots)
        {
            return Screen.CanTap(slots.btnBack) ? Press(slots.btnBack, "left the slot machine")
                : Screen.CanTap(slots.buttonSpinRoot) ? Press(slots.buttonSpinRoot, "spun the slot machine")
                : Wait("watched the reels");
        }

        if (Scenes.Find<ScreenSelectSeason>() is { Node.IsVisible: true } chart)
        {
            return ChooseLand(chart);
        }

        // Another screen lies over the menu: a player leaves it by the back key.
        if (!Screen.CanTap(menu.BtnMenu))
        {
            if (glancesOnDialog > GlancesBeforeLeaving)
            {
                glancesOnDialog = 0;
                Game.PressKey(Key.Escape);
                return "pressed back over the menu";
            }

            return Wait("waited for the menu");
        }

        glancesOnDialog = 0;
        if (reopenInMenu)
        {
            reopenInMenu = false;
            Restart(TimeSpan.FromMinutes(10));
            return "closed the game for a while, and opened it again";
        }

        if (pathIsDone && Screen.CanTap(menu.BtnLands))
        {
            pathIsDone = false;
            return Press(menu.BtnLands, "went to the lands, having played all that the restaurant offers");
        }

        var newest = town.Buttons.Where(Screen.IsOpen).MaxBy(building => building.Res);
        var next = town.Buttons.FirstOrDefault(building => building.Res == newest?.Res + 1
            && KeysShown(building) is var (owned, needed) && owned >= needed);
        var target = next ?? newest;
        if (target is null)
        {
            return Wait("found no open restaurant");
        }

        var (x, halfWidth) = (target.Door.Node.WorldBox.Center.X, Design.Width / 2f);
        if (!Screen.CanTap(target.Door) && x > -halfWidth && x < halfWidth)
        {
            return Wait($"waited for {target.Node.Name} to be within reach");
        }

        if (!Screen.CanTap(target.Door))
        {
            var offset = Math.Clamp(-x, -LongestDrag, LongestDrag);
            Game.Drag(new Vector2(0, 0), new Vector2(offset, 0));
            return Wait($"dragged the town towards {target.Node.Name}");
        }

        return Press(target.Door, $"tapped {target.Node.Name}");
    }

    /// <summary>Travels to the next land that is open, or goes back to the town if there is none.</summary>
    private string ChooseLand(ScreenSelectSeason chart)
    {
        var land = chart.Node.GetAll<ItemLandMap>().Where(card => !card.IsComing && card.land > Game.Player.Land)
            .FirstOrDefault(Screen.CanTap);
        return land is not null ? Press(land, $"travelled to land {land.land}")
            : Screen.CanTap(chart.BtnBack) ? Press(chart.BtnBack, "found no new land, and went back")
            : Wait("looked at the lands");
    }

    /// <summary>The keys in hand and needed that a locked restaurant shows, if it shows them.</summary>
    private static (int Owned, int Needed)? KeysShown(ButtonUpgrade building)
    {
        var counter = building.Node.GetAll<Label>().FirstOrDefault(label => label.Node.IsVisible && label.Text.Contains('/'));
        return counter?.Text.Split('/') is [var owned, var needed]
            && int.TryParse(owned, out var has) && int.TryParse(needed, out var wants)
            ? (has, wants)
            : null;
    }

    /// <summary>Buys what the gold allows in the restaurant, then plays its next level.</summary>
    private string InRestaurant(PopupUpgrade dialog)
    {
        if (!shopped)
        {
            return Shop(dialog);
        }

        if (!dialog.tabLevel.IsVisible)
        {
            return TapOrWait(dialog.toggleLevel, "went to the level path");
        }

        if (TabInfoLevel.Instance is { } panel && Screen.CanTap(panel.BtnPlay))
        {
            return Press(panel.BtnPlay, $"tapped Play on level {panel.currentLevel}");
        }

        if (LevelManager.Instance?.ChestOn is { } gate && Screen.CanTap(gate.button))
        {
            return Press(gate.button, "tapped the gate's chest");
        }

        if (TabInfoLevel.Instance is { } finder && Screen.CanTap(finder.BtnFind))
        {
            return Press(finder.BtnFind, "tapped Find stars");
        }

        if (glancesOnDialog > GlancesBeforeBack / 2 && Screen.CanTap(dialog.BtnBack))
        {
            pathIsDone = true;
            return Press(dialog.BtnBack, "left the restaurant, finding nothing to play");
        }

        return Wait("waited in the restaurant");
    }

    /// <summary>Buys the cheapest card that the gold covers, one a move, on the kitchen tab and then the food tab.</summary>
    private string Shop(PopupUpgrade dialog)
    {
        RestaurantTab[] tabs = [dialog.toggleKitchen, dialog.toggleFood];
        if (shoppingTab >= tabs.Length || !Screen.CanTap(tabs[shoppingTab]))
        {
            (shopped, shoppingTab) = (true, 0);
            return "found nothing to upgrade";
        }

        var tab = tabs[shoppingTab];
        if (!tab.IsOn || !dialog.tabUpgrade.IsVisible)
        {
            Game.Tap(tab);
            Game.Advance(0.5f);
            return $"opened the upgrade tab {tab.Number}";
        }

        if (dialog.NoClick.Node.Active)
        {
            return Wait("watched an upgrade");
        }

        var gold = ManagerDataGame.Instance.CoinLand();
        var card = dialog.updateItemUIs
            .Where(card => Screen.CanTap(card.Button) && !card.lockOb.IsVisible && card.Item.CanBeRaised && card.Item.NextPrice <= gold)
            .MinBy(card => card.Item.NextPrice);
        if (card is null)
        {
            shoppingTab++;
            return $"found nothing affordable on tab {tab.Number}";
        }

        var price = card.Item.NextPrice;
        Game.Tap(card.Button);
        Game.Advance(0.3f);
        if (!Screen.CanTap(dialog.buttonUpgrade))
        {
            shoppingTab++;
            return $"could not buy {card.nameItem}";
        }

        Game.Tap(dialog.buttonUpgrade);
        Game.Advance(0.5f);
        Tally.Upgrades++;
        return $"upgraded {card.nameItem} for {price}";
    }
}
