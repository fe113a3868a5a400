namespace PanneryGame;

/// <summary>Gives up on a service that has not answered, counting only the time in which none of its sheets is open.</summary>
public static class ServiceWatch
{
    private const float Step = 0.25f;

    /// <summary>Whether a service covers the game now, waiting for the player.</summary>
    public static bool IsSheetOpen => Scenes.Find<ServiceSheet>() is not null;

    /// <summary>Runs <paramref name="giveUp"/> unless <paramref name="answered"/> comes true within the patience.</summary>
    public static IEnumerator<Wait> Watch(Func<bool> answered, float patience, Action giveUp)
    {
        for (var waited = 0f; !answered(); waited += IsSheetOpen ? 0 : Step)
        {
            if (waited >= patience)
            {
                giveUp();
                yield break;
            }

            yield return Wait.RealSeconds(Step);
        }
    }
}
