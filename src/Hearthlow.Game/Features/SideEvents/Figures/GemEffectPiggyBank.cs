namespace PanneryGame.UI;

/// <summary>A few gems that drop into the piggy bank's slot whenever it comes into view.</summary>
public sealed class GemEffectPiggyBank : Component
{
    /// <summary>The height at which the gems vanish.</summary>
    private const float posY = -176;

    private const float StartY = -110;

    private readonly Picture[] listGem = [.. Enumerable.Range(0, 6).Select(_ => Kit.Icon(Art.Gem, 40))];

    protected override void Build() => this.With(listGem);

    protected override void OnEnable() => Run(DropGems());

    private IEnumerator<Wait> DropGems()
    {
        Array.ForEach(listGem, gem => gem.Hide().CancelTweens());
        yield return Wait.Seconds(0.3f);
        foreach ((int index, Picture gem) in listGem.Index())
        {
            gem.Show().At(((index % 3) - 1) * 36, StartY).MoveTo(0, posY, 0.5f).Eased(Ease.OutCubic)
                .Then(() => gem.Hide());
            yield return Wait.Seconds(0.1f);
        }
    }
}
