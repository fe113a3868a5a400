/*
 * Numbers the level nodes already under Parent, then adds one node per level up to NumberLevel,
 * and a gate after each level past LevelChestLock that asks for keys.
 */
using PanneryGame;

namespace Pannery2;

/// <summary>An earlier, plain level path: all nodes and gates in one parent, built once. No scene uses it.</summary>
public sealed class LevelManager(PanneryGame.LevelManager path) : Component
{
    public required int NumberLevel { get; init; }

    public required Node Parent { get; init; }

    protected override void OnCreate()
    {
        int lastOpen = MapProgress.Player.LevelChestLock;
        int number = 0;
        foreach (LevelUI placed in Parent.GetAll<LevelUI>())
        {
            // Only the label is renumbered; a tap still sends the path number the node was
            // constructed with.
            placed.levelIndexText.Text = $"{++number}";
            placed.Scaled(number > lastOpen ? 0 : 1);
        }

        for (int level = 1; level <= NumberLevel; level++)
        {
            Parent.Adopt(new LevelUI(path, level, level).Scaled(level > lastOpen ? 0 : 1));
            if (MapProgress.KeysForGateAfter(level) is > 0 and var keys && level > lastOpen)
            {
                Parent.Adopt(new ChestWorldMap(path)).SetAmountKey(keys, level);
            }
        }
    }
}
