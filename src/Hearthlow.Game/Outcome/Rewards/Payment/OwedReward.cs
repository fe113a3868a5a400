using System.Text.Json;

namespace PanneryGame;

/// <summary>
/// A reward that the player has earned or paid for and a dialog has yet to hand over. It is paid exactly once: by the
/// claim, or else when the dialog goes away or the game quits. It is saved in the frame that took its price, so that
/// after a crash the next visit to the menu pays it.
/// </summary>
public sealed class OwedReward(PopupManager.labels dialog) : Component
{
    private readonly string key = KeyOf(dialog);

    /// <summary>Pays what a run that crashed still owed.</summary>
    public static void PayLeftovers()
    {
        foreach (PopupManager.labels id in PopupManager.Templates.Keys)
        {
            Take(KeyOf(id))?.Pay(inSteps: false);
        }
    }

    /// <summary>Takes on a reward, after paying the one before if that is still open.</summary>
    public void Hold(RewardBundle reward)
    {
        Settle();
        Prefs.SetText(key, JsonSerializer.Serialize(reward));
    }

    /// <summary>Hands the reward to a claim, which must pay it now. Null if it has been taken already.</summary>
    public RewardBundle? Take() => Take(key);

    /// <summary>Pays at once whatever has not been claimed.</summary>
    public void Settle() => Take()?.Pay(inSteps: false);

    protected override void OnDisable() => Settle();

    protected override void OnQuit() => Settle();

    private static string KeyOf(PopupManager.labels dialog) => $"owed_{dialog}";

    private static RewardBundle? Take(string key)
    {
        if (Prefs.GetText(key) is not { Length: > 0 } saved)
        {
            return null;
        }

        Prefs.Delete(key);
        try
        {
            return JsonSerializer.Deserialize<RewardBundle>(saved) is { Boosters: { } counts } reward
                ? reward with { Boosters = [.. counts.Take(Art.Boosters.All.Length)] }
                : null;
        }
        catch (JsonException damage)
        {
            Log.Error($"The reward saved under \"{key}\" cannot be read.", damage);
            return null;
        }
    }
}
