/*
 * Draws a level's stars in a shallow arc, with a glow behind the next one to earn. Build lays out
 * the nodes, and Show sets sprites, keys and glow from the earned count.
 */
namespace PanneryGame;

/// <summary>A level's three stars: those earned, the one to play for, and the key on any that gives one.</summary>
public sealed class StarSlots : Component
{
    private readonly Picture[] stars = [.. Enumerable.Range(0, MapProgress.Stages).Select(_ => Kit.Icon(null, 78))];
    private readonly Picture[] keys = [.. Enumerable.Range(0, MapProgress.Stages).Select(_ => Kit.Icon(Art.Key, 50))];
    private readonly Picture nextStage = Kit.Glow(150);

    public void Show(int level)
    {
        int earned = MapProgress.StarsAt(level);
        for (int stage = 0; stage < stars.Length; stage++)
        {
            stars[stage].Sprite = stage < earned ? Art.Star : Art.Icons.StarEmpty;
            keys[stage].Show(stage >= earned && MapProgress.GivesKey(level, stage));
        }

        // With all three earned the index would be 3; Min keeps it at 2, as the position is read
        // even when the glow is hidden.
        nextStage.Show(earned < stars.Length).At(stars[Math.Min(earned, stars.Length - 1)].Node.Position);
    }

    protected override void Build()
    {
        this.With(nextStage);
        for (int stage = 0; stage < stars.Length; stage++)
        {
            // Gives -1, 0 and 1, so the outer stars sit 96 to each side and tilt in opposite
            // directions.
            int side = stage - 1;
            this.With(stars[stage].At(side * 96, side == 0 ? 6 : -4).Rotated(side * -10).With(keys[stage].At(24, -20)));
        }
    }
}
