namespace PanneryGame.UI;

/// <summary>One step of the free-gem ladder: its gems on a plinth, ticked off, next in line, or still ahead.</summary>
public sealed class LadderStep(int step) : Component
{
    private const float NextScale = 1.4f;
    private const float TopScale = 1.3f;
    private const float NextLift = 15;
    private const float LowestTop = 58;
    private const float Rise = 17;

    /// <summary>From the middle of a plinth's top to the upper edge of its picture.</summary>
    private const float RimHeight = 22;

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
        holder.Scaled(IsTop ? TopScale : isNext ? NextScale : 1).At(0, isNext ? NextLift : 0);
        holder.Faded(isClaimed ? 0.5f : 1);
        bobbing.Enabled = isNext;
        plinth.Sprite = isNext ? RewardArt.RungLit : RewardArt.Rung;
        glow.Show(isNext);
        tick.Show(isClaimed);
    }

    /// <summary>The step stands on its origin, and each is taller than the one before.</summary>
    protected override void Build()
    {
        float top = LowestTop + (step * Rise);
        IconLabel? energy = IsTop
            ? Kit.Price(Art.Icons.EnergyInfinite, RewardBundle.EnergyText(FreeGemLadder.EnergyMinutes), 21)
            : null;
        this.With(
            glow.At(0, top + 46),
            plinth.Sized(plinth.Node.Size.X, top + RimHeight).Pivoted(0.5f, 0),
            Kit.Group(holder.With(bobbing.With(icon))).At(0, top + (IsTop ? 46 : 34)),
            tick.At(14, top + 30),
            Kit.Number($"{FreeGemLadder.GetGem(step)}", 30).At(0, top - 31),
            energy?.At(-2, top - 72));
    }
}
