using System.Text.Json;

namespace PanneryGame.UI;

/// <summary>
/// Prizes that have been paid for and are still being shown. Each is paid exactly once: when its show ends, or else
/// when this node is switched off or the game quits. They are saved meanwhile, so that a crash loses none.
/// </summary>
public sealed class OwedSpinPrizes(OwedSpinPrizes.Debtor debtor) : Component
{
    private readonly List<SpinPrize> prizes = [];

    /// <summary>Who owes. Each has a preference of its own.</summary>
    public enum Debtor
    {
        Machine,
        Sale,
    }

    /// <summary>Pays what a run that crashed still owed.</summary>
    public static void PayLeftovers()
    {
        foreach (string key in Enum.GetValues<Debtor>().Select(KeyOf).Where(Prefs.Has))
        {
            Read(key).ForEach(prize => prize?.Pay(inSteps: false));
            Prefs.Delete(key);
        }
    }

    public void Hold(SpinPrize prize)
    {
        prizes.Add(prize);
        Save();
    }

    /// <summary>Takes a prize off the list, for the caller to answer for. False if it is not owed.</summary>
    public bool Release(SpinPrize prize)
    {
        bool wasOwed = prizes.Remove(prize);
        Save();
        return wasOwed;
    }

    public void Pay(SpinPrize prize, bool inSteps = true)
    {
        if (Release(prize))
        {
            prize.Pay(inSteps);
        }
    }

    protected override void OnDisable() => Settle();

    protected override void OnQuit() => Settle();

    private static string KeyOf(Debtor debtor) => $"owed_spin_{debtor}";

    private static List<SpinPrize?> Read(string key)
    {
        try
        {
            return JsonSerializer.Deserialize<List<SpinPrize?>>(Prefs.GetText(key)) ?? [];
        }
        catch (JsonException damage)
        {
            Log.Error($"The prizes saved under \"{key}\" cannot be read.", damage);
            return [];
        }
    }

    private void Settle()
    {
        while (prizes is [var prize, ..])
        {
            Pay(prize, inSteps: false);
        }
    }

    private void Save()
    {
        if (prizes.Count > 0)
        {
            Prefs.SetText(KeyOf(debtor), JsonSerializer.Serialize(prizes));
        }
        else
        {
            Prefs.Delete(KeyOf(debtor));
        }
    }
}
