namespace PanneryGame.Gameplay2;

/// <summary>Two small effects for whichever level is open: the sparkle on something new, and flying icons.</summary>
public sealed class FxManager : Singleton<FxManager>
{
    private const string Pool = "FX";
    private const float SparkleTime = 2.5f;
    private const float SingleFlightTime = 0.75f, SwarmFlightTime = 0.5f;

    /// <summary>The parent of the flying icons, in the current scene.</summary>
    private Node parentTransform
    {
        get => field is { IsAlive: true } ? field : field = Scenes.FindTagged(GameplayUI.CanvasTag) ?? Scenes.Root;
    }

    /// <summary>Marks a newly unlocked ingredient or machine, at a place in the world.</summary>
    public void SpawnFXUpgrade(Vector2 pos)
    {
        var sparkle = Pools.Spawn(Pool, fxUpgradePrefab).At(pos).Faded(1);
        sparkle.FadeTo(0, 0.5f).Delayed(SparkleTime - 0.5f);
        Pools.Return(sparkle, SparkleTime);
    }

    /// <summary>Flies one picture, or a swarm of coins that gathers over <paramref name="time"/>, to a place.</summary>
    public void StartEffect(
        Vector2 startPosition,
        Vector2 endPosition,
        DelegateManager.OnCompletedCustomer? onCompleted,
        Sprite sprite,
        int count,
        float time)
    {
        if (count == 1)
        {
            Send([NewIcon(sprite, startPosition)], endPosition, SingleFlightTime, onCompleted);
        }
        else if (count > 1)
        {
            Run(Gather());
        }

        IEnumerator<Wait> Gather()
        {
            var swarm = new List<Picture>();
            while (swarm.Count < count)
            {
                swarm.Add(NewIcon(Art.Gold, startPosition + Design.FromUnits(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f))));
                yield return Wait.Seconds(time / count);
            }

            Send(swarm, endPosition, SwarmFlightTime, onCompleted);
        }
    }

    private static Node fxUpgradePrefab() =>
        Kit.Group(Kit.Glow(170).Faded(0.45f), Kit.StarBurst(90), Kit.Sparkles(120, 100), Kit.Sparkles(70, 70))
            .Sorted(DrawOrder.CloseNotice);

    private Picture NewIcon(Sprite sprite, Vector2 place) => parentTransform.Adopt(Kit.Icon(sprite, 56).At(place));

    private void Send(
        List<Picture> icons, Vector2 goal, float seconds, DelegateManager.OnCompletedCustomer? onCompleted)
    {
        icons.ForEach(icon => icon.MoveToWorld(goal, seconds).Eased(Ease.OutQuad).Then(icon.Node.Destroy));
        After(seconds, () => onCompleted?.Invoke());
    }
}
