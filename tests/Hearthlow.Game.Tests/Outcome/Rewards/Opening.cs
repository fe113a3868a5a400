namespace Hearthlow.Game.Tests.Outcome.Rewards;

/// <summary>What a reward dialog's stage showed from the moment it was asked for until it came to rest.</summary>
internal sealed class Opening
{
    private const float Watched = 3.5f;

    private Opening(PrizeStage stage) => Stage = stage;

    public PrizeStage Stage { get; }

    /// <summary>The box shook and squashed before its lid came off.</summary>
    public bool Rattled { get; private set; }

    /// <summary>What showed while the lid was still on: prizes, fireworks or the inside of the box.</summary>
    public HashSet<string> ShownUnderTheLid { get; } = [];

    /// <summary>The lid was drawn over the body while it was on.</summary>
    public bool LidInFront { get; private set; }

    public bool LidShown { get; private set; }

    public bool BoxShown { get; private set; }

    public bool InsideShown { get; private set; }

    public bool FireworksShown { get; private set; }

    public List<RewardTile> Prizes { get; private set; } = [];

    /// <summary>The rays behind the box were cut off at the stage's edge, not drawn over the panel around it.</summary>
    public bool RaysWithinStage { get; private set; }

    /// <summary>Steps the game frame by frame while the dialog opens and its box bursts.</summary>
    public static Opening Watch(GameHarness game, Sprite body, Sprite lid, Sprite? inside = null)
    {
        game.Step();
        PrizeBox box = game.World.Root.GetAll<PrizeBox>()
            .Single(each => each.Node.ActiveInTree && each.Node.GetAll<Picture>().Any(picture => picture.Sprite == body));
        Opening opening = new(box.Node.GetAbove<PrizeStage>()!);
        Node shaker = box.Node.GetAll<Animator>().Single().Node;
        Picture[] pictures = [.. box.Node.GetAll<Picture>()];
        Picture bodyPicture = pictures.First(picture => picture.Sprite == body);
        Picture cover = pictures.First(picture => picture.Sprite == lid);
        Picture? contents = inside is null ? null : pictures.First(picture => picture.Sprite == inside);
        ParticleEmitter[] fireworks =
            [.. opening.Stage.Node.GetAll<ParticleEmitter>().Where(each => !each.Node.IsWithin(opening.Stage.Scene))];
        RewardTile[] tiles = [.. opening.Stage.Node.GetAll<RewardTile>()];
        bool orderSeen = false;
        for (int frame = 0; frame < Watched / GameHarness.FrameStep; frame++)
        {
            game.Step();
            bool lidOn = cover.Node.Position == Vector2.Zero && cover.Node.Opacity == 1 && cover.Node.IsVisible;
            opening.Rattled |= shaker.Rotation != 0 && lidOn;
            if (!lidOn)
            {
                continue;
            }

            if (tiles.Any(tile => tile.Node.IsVisible))
            {
                opening.ShownUnderTheLid.Add("prizes");
            }

            if (fireworks.Any(each => each.Node.IsVisible))
            {
                opening.ShownUnderTheLid.Add("fireworks");
            }

            if (contents is { Node.IsVisible: true })
            {
                opening.ShownUnderTheLid.Add("inside");
            }

            if (!orderSeen && bodyPicture.Node.IsVisible)
            {
                List<string> drawn = game.Pictures;
                opening.LidInFront = drawn.LastIndexOf(lid.Name) > drawn.LastIndexOf(body.Name);
                orderSeen = true;
            }
        }

        opening.LidShown = cover.Node.IsVisible;
        opening.BoxShown = bodyPicture.Node.IsVisible;
        opening.InsideShown = contents is { Node.IsVisible: true };
        opening.FireworksShown = fireworks.Any(each => each.Node.IsVisible);
        opening.Prizes = [.. tiles.Where(tile => tile.Node.IsVisible)];
        Vector2 rays = opening.Stage.Scene.GetAll<Picture>().First(each => each.Sprite == Art.Effects.Rays).Node.WorldBox.Center;
        Rect floor = opening.Floor.Grow(1);
        DrawList list = game.World.Draw();
        DrawItem[] shown = [.. Enumerable.Range(0, list.Count).Select(index => list[index])
            .Where(item => item.Sprite == Art.Effects.Rays
                && Vector2.Distance(item.Box.Transform(item.Transform).Center, rays) < 1)];
        opening.RaysWithinStage = shown.Length > 0 && shown.All(item => item.Clip.Intersect(floor) == item.Clip);
        return opening;
    }

    /// <summary>The stage's backdrop, where it stands on the screen.</summary>
    private Rect Floor => Stage.Node.GetAll<Picture>().First().Node.WorldBox;

    /// <summary>The prizes stand in so many rows, apart from each other and on the stage.</summary>
    public void AssertLaidOut(int rows)
    {
        Rect floor = Floor;
        Rect[] places = [.. Prizes.Select(PlaceOf)];
        Assert.Equal(rows, places.Select(place => MathF.Round(place.Center.Y)).Distinct().Count());
        Assert.All(places, place => Assert.Equal(place, place.Intersect(floor)));
        Assert.All(
            places.SelectMany((place, index) => places.Skip(index + 1), (one, other) => one.Overlaps(other)),
            Assert.False);
    }

    /// <summary>The tile's own picture, where it ended up.</summary>
    private static Rect PlaceOf(RewardTile tile) =>
        tile.Node.GetAll<Picture>().First(picture => picture.Sprite == RewardArt.Tile).Node.WorldBox;
}
