using System.Text.Json;

namespace PanneryGame.UI;

/// <summary>
/// What a slot of the lucky wheel pays: its first prize, in the order gold, energy, gems, then the boosters 7, 8 and 1 to
/// 4. A turn owes its slot from the moment it starts; the claim pays it, and so does closing the prize, quitting, or the
/// next visit to the menu after a crash, whichever comes first.
/// </summary>
public static class WheelPrize
{
    private const string OwedKey = "owed_lucky_wheel";

    /// <summary>The daily mission that counts gold earned.</summary>
    private const int DailyGoldEarned = 3;

    private static ManagerDataGame Hub => ManagerDataGame.Instance;

    public static bool IsOwed => Prefs.Has(OwedKey);

    public static void Owe(ManagerDataGame.LuckyWheelSave slot)
    {
        PayOwed();
        Prefs.SetText(OwedKey, JsonSerializer.Serialize(slot));
    }

    /// <summary>Pays the slot that is owed, if any, and saves.</summary>
    public static void PayOwed()
    {
        if (Take() is { } slot)
        {
            Pay(slot);
        }
    }

    private static ManagerDataGame.LuckyWheelSave? Take()
    {
        if (Prefs.GetText(OwedKey) is not { Length: > 0 } saved)
        {
            return null;
        }

        Prefs.Delete(OwedKey);
        try
        {
            return JsonSerializer.Deserialize<ManagerDataGame.LuckyWheelSave>(saved);
        }
        catch (JsonException damage)
        {
            Log.Error($"The prize saved under \"{OwedKey}\" cannot be read.", damage);
            return null;
        }
    }

    private static void Pay(ManagerDataGame.LuckyWheelSave slot)
    {
        VantorManager vantor = VantorManager.Instance;
        if (slot.gold > 0)
        {
            Hub.AddCoinWithEffect(slot.gold);
            vantor.LogBehaviour(Config.EVENT_GOLD, new Parameter("gold_in_spin", slot.gold), false);
            Tally.Add(ref Hub.PlayerData.missiondaily[DailyGoldEarned], slot.gold);
            Hub.SaveDataArchievement(ManagerDataGame.TypeAchievement.EarnCoin, slot.gold);
        }
        else if (slot.energy > 0)
        {
            Hub.AddEnergy(slot.energy);
        }
        else if (slot.gem > 0)
        {
            Hub.AddGemWithEffect(slot.gem);
            vantor.LogBehaviour(Config.EVENT_GEM, new Parameter("gem_in_claim_spin", slot.gem), false);
        }
        else if (FirstBooster(slot) is var (number, amount))
        {
            Hub.AddBooter(number - 1, amount);
            vantor.LogBehaviour("event_booster_collect", new Parameter($"in_bt{number}", amount), false);
        }

        Hub.SavePlayerData();
    }

    /// <summary>The number and amount of the first booster that the slot holds, in the order in which they pay.</summary>
    public static (int Number, int Amount)? FirstBooster(ManagerDataGame.LuckyWheelSave slot)
    {
        (int Number, int Amount)[] boosters =
        [
            (7, slot.booster7), (8, slot.booster8), (1, slot.booster1), (2, slot.booster2), (3, slot.booster3),
            (4, slot.booster4),
        ];
        return boosters.Where(booster => booster.Amount > 0).Select(booster => ((int, int)?)booster).FirstOrDefault();
    }
}
