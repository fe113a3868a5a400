namespace PanneryGame.UI;

/// <summary>One step of the free-gem ladder: its gems on a plinth, ticked off, next in line, or still ahead.</summary>
public sealed class LadderStep(int step) : Component
{
    private const float NextScale = 1.4f;
    private const float TopScale = 1.3f;
    private const float NextLift = 15;

    private static readonly Clip Bob = new Clip("bob", 1.2f).MoveY("", (0, 0), (0.6f, 7), (1.2f, 0));

    private readonly Picture plinth = Kit.Picture(RewardArt.Rung);
    private readonly Picture icon = Kit.Icon(null, 84);
    private readonly Animator bobbing = new(Bob) { Idle = Bob.Name, UsesRealTime = true };
    private readonly Node holder = new();
    private readonly Picture glow = Kit.Glow(220);
    private readonly Picture tick = Kit.Icon(Art.Icons.Tick, 66);

    private bool IsTop => step == FreeGemLadder.Top;

    public void SetLook(bool isClaimed, bool isNext)
    {
        icon.Sprite = IsTop ? Art.Icons.GemPiles[^1] : isNext ? Art.Icons.GemHalo : Art.Icons.GemPair;
        holder.Scaled(IsTop ? TopScale : isNext ? NextScale : 1).At(0, isNext ? NextLift : 0).Faded(isClaimed ? 0.5f : 1);
        bobbing.Enabled = isNext;
        plinth.Sprite = isNext ? RewardArt.RungLit : RewardArt.Rung;
        glow.Show(isNext);
        tick.Show(isClaimed);
    }

    protected override void Build() => this.With(
        glow.At(0, 60),
        plinth.Sized(112, 70),
        Kit.Group(holder.With(bobbing.With(icon))).At(0, IsTop ? 62 : 50),
        tick.At(14, 46),
        Kit.Number($"{FreeGemLadder.GetGem(step)}", 27).At(0, -13),
        IsTop ? Kit.Price(Art.Icons.EnergyInfinite, RewardBundle.EnergyText(FreeGemLadder.EnergyMinutes), 23).At(-6, 140) : null);
}
