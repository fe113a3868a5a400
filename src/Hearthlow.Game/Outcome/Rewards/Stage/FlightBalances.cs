namespace PanneryGame.UI;

/// <summary>
/// The menu's balances once more, in front of a dialog's backdrop, so that flying prizes land in the light.
/// </summary>
public sealed class FlightBalances : Component
{
    private Balances? bars;

    /// <summary>Fades the bars in. They are only for show, so a blocker must cover them.</summary>
    public void Appear()
    {
        bars ??= Node.Adopt(new Balances(() => { }, () => { }));
        bars.Node.WorldPosition = new Vector2(0, Balances.Height);
        bars.Show().Faded(0).FadeTo(1, 0.25f);
    }

    public void Vanish() => bars?.Hide();

    /// <summary>Flies icons to a bar, which jolts as each of them arrives.</summary>
    public IEnumerator<Wait> Catch(IconFlight icons, BalanceType type)
    {
        BalanceText? bar = type switch
        {
            BalanceType.GOLD => bars?.Gold,
            BalanceType.GEM => bars?.Gems,
            _ => bars?.Energy,
        };
        icons.OnArrival = () =>
        {
            bar?.Punch(0.12f, 0.3f);
            AudioManager.Instance.Sfx_Drop_Coin.Play();
        };
        return icons.FlyTo(EffectGGE.TargetOf(type));
    }
}
