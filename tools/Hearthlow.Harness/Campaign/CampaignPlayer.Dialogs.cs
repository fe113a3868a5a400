namespace Hearthlow.Harness.Campaign;

// The dialogs, as a player answers them: take what is free, play on, close the rest.
public sealed partial class CampaignPlayer
{
    /// <summary>The words of the buttons that take a free reward or go on, the likeliest first.</summary>
    private static readonly string[] TakingWords = ["Claim", "Collect", "Free", "Open", "Continue", "OK", "Next", "Play"];

    /// <summary>Taps on one dialog before the player closes it instead of taking from it.</summary>
    private const int TapsBeforeClosing = 6;

    /// <summary>Glances at one dialog with nothing to do before the player presses back.</summary>
    private const int GlancesBeforeBack = 40;

    private PopupDefinition? answering;
    private int tapsOnDialog, glancesOnDialog;
    private int energyWaits;

    private string Answer(PopupDefinition dialog)
    {
        if (dialog != answering)
        {
            (answering, tapsOnDialog, glancesOnDialog) = (dialog, 0, 0);
        }

        if (glancesOnDialog > GlancesBeforeBack)
        {
            glancesOnDialog = 0;
            Game.PressKey(Key.Escape);
            Game.Advance(Glance);
            return $"pressed back on {dialog.ID}";
        }

        // A dialog's own lesson draws a hand over what it wants tapped.
        if (Screen.HandPoint(dialog.Node) is { } point && HitTest.Top(point) is { } pointedAt)
        {
            Game.TapAt(point);
            Game.Advance(Glance);
            tapsOnDialog++;
            return $"tapped {pointedAt.Node.Name} where the hand points on {dialog.ID}";
        }

        return dialog switch
        {
            PopupUpgrade restaurant => InRestaurant(restaurant),
            PopupEndLevel win => TapOrWait(win.ButtonNext, "tapped Next after a win"),
            PopupFailLevel loss => Screen.CanTap(loss.BtnUpgrade) ? Press(loss.BtnUpgrade, "went to the upgrades after a loss")
                : TapOrWait(loss.BtnReplay, "tapped Replay after a loss"),
            PopupLevel panel => Screen.CanTap(panel.BtnPlay) ? Press(panel.BtnPlay, "tapped Play in the level's dialog")
                : TapOrWait(panel.btnPlayBooster, "tapped Play, with a booster for a video if it offers one"),
            PopupEnergy => WaitForEnergy(dialog),
            PopupNotify notice when IsTheEnd => Finish(notice),
            PopupQuitGame or PopupShop or PopupSpecialOffer => Close(dialog),
            _ => TakeOrClose(dialog),
        };
    }

    /// <summary>Takes a free reward if the dialog offers one, and otherwise closes it.</summary>
    private string TakeOrClose(PopupDefinition dialog)
    {
        if (tapsOnDialog < TapsBeforeClosing)
        {
            var buttons = Screen.Buttons(dialog.Node);
            foreach (var word in TakingWords)
            {
                if (buttons.FirstOrDefault(button => Says(button.Words, word)) is ({ } area, var words))
                {
                    return Press(area, $"tapped \"{words}\" on {dialog.ID}");
                }
            }
        }

        return Close(dialog);
    }

    /// <summary>Whether a button says the word, and shows no price with it.</summary>
    private static bool Says(string words, string word) =>
        words.Split(' ', StringSplitOptions.RemoveEmptyEntries).Contains(word, StringComparer.OrdinalIgnoreCase)
        && !words.Contains("Buy", StringComparison.OrdinalIgnoreCase) && !words.Any(char.IsDigit);

    private string Close(PopupDefinition dialog)
    {
        if (Screen.CanTap(dialog.objClose))
        {
            return Press(dialog.objClose, $"closed {dialog.ID}");
        }

        return Screen.Buttons(dialog.Node).FirstOrDefault(button => Says(button.Words, "Stay") || Says(button.Words, "Later"))
            is ({ } area, var words)
            ? Press(area, $"tapped \"{words}\" on {dialog.ID}")
            : Wait($"waited for a way out of {dialog.ID}");
    }

    /// <summary>Closes the energy dialog and waits on the clock, now and then closing the game meanwhile.</summary>
    private string WaitForEnergy(PopupDefinition dialog)
    {
        if (!Screen.CanTap(dialog.objClose))
        {
            return Wait("waited for the energy dialog");
        }

        Press(dialog.objClose, "closed the energy dialog");
        Game.Advance(1);
        Tally.Waited += EnergyWait;
        if (++energyWaits % WaitsBetweenRestarts == 0)
        {
            Restart(EnergyWait);
            return "closed the game to wait for energy";
        }

        Game.GoAway(EnergyWait);
        return "waited for energy";
    }

    /// <summary>The notice says that every level has been played, or that the next restaurant is still to come.</summary>
    private bool IsTheEnd =>
        Game.Texts.Contains(Localization.Text("popup_notify", 4)) || Game.Texts.Contains(Localization.Text("map_text", 0));

    private string Finish(PopupNotify notice)
    {
        HasFinished = true;
        return Close(notice);
    }
}
