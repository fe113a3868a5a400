/*
 * Turns a stage's mission record into a row of three cards: time limit, target with its amount,
 * and side missions. Show picks a sprite for each card through the static helpers, and ShowCard
 * then sets it, or hides the card when there is none. The sprites come from the hub's asset
 * holder, so the hub must be there before Show is called.
 */
using Mission = PanneryGame.ManagerDataGame.InGameDataSave;

namespace PanneryGame;

/// <summary>A stage's time limit, target and side missions, as a row of cards.</summary>
public sealed class MissionIcons : Component
{
    private const float CardHeight = 84;

    public Picture Icon13 { get; } = Kit.Icon(null, 60);

    public Picture Icon258 { get; } = Kit.Icon(null, 60);

    public Picture Icon467 { get; } = Kit.Icon(null, 66);

    public Label TextAmount { get; } = Kit.Heading(size: 34).FitIn(84, 44);

    private static SpriteAssetHolder Sprites => MapProgress.Hub.assetHolder;

    /// <param name="combinesSideMissions">One icon names all the side missions, instead of the first alone.</param>
    public void Show(Mission mission, bool combinesSideMissions)
    {
        (Sprite? target, int amount) = Mission258(mission);
        ShowCard(Icon13, Mision13(mission));
        // Targets are tried in the order 2, 5, 8 and the first above 0 wins: with mission2 at 0
        // and mission5 at 12, the card shows the mission5 icon and the amount 12.
        ShowCard(Icon258, target);
        // When combining, missions 4 and 6 together give mission46. Otherwise the first one set,
        // in the order 4, 6, 7, is shown alone.
        ShowCard(Icon467, Mission467(mission, combinesSideMissions));
        TextAmount.Text = $"{amount}";
    }

    protected override void Build() => this.Having(new Row(8)).With(
        Kit.Card(CardHeight, CardHeight).With(Icon13.At(0, 2)),
        Kit.Card(176, CardHeight).With(Icon258.At(-46, 2), TextAmount.At(32, 2)),
        Kit.Card(CardHeight, CardHeight).With(Icon467.At(0, 2)));

    private static void ShowCard(Picture icon, Sprite? sprite)
    {
        icon.Sprite = sprite;
        // The icon's parent is the card that Build put it in, so hiding the parent removes the
        // card's background too, and the amount on the target card.
        icon.Node.Parent?.Show(sprite is not null);
    }

    /// <summary>The limit. A number of customers has no icon.</summary>
    private static Sprite? Mision13(Mission mission) => mission.mission3 > 0 ? Sprites.mission3 : null;

    /// <summary>The target.</summary>
    private static (Sprite? Icon, int Amount) Mission258(Mission mission) => mission switch
    {
        { mission2: > 0 } => (MapProgress.Player.Land == 2 ? Sprites.mission2Wm2 : Sprites.mission2, mission.mission2),
        { mission5: > 0 } => (Sprites.mission5, mission.mission5),
        { mission8: > 0 } => (Sprites.mission8, mission.mission8),
        _ => (null, 0),
    };

    /// <summary>The side missions: no burnt food (4), no lost customer (6), nothing thrown away (7).</summary>
    private static Sprite? Mission467(Mission mission, bool combined) =>
        (mission.mission4 > 0, mission.mission6 > 0, mission.mission7 > 0) switch
        {
            (true, true, true) when combined => Sprites.mission467,
            (true, true, false) when combined => Sprites.mission46,
            (true, false, true) when combined => Sprites.mission47,
            (false, true, true) when combined => Sprites.mission67,
            (true, _, _) => Sprites.mission4,
            (_, true, _) => Sprites.mission6,
            (_, _, true) => Sprites.mission7,
            _ => null,
        };
}
