/*
 * Replays four visits to one scene and checks that its pictures come only from the last three,
 * each at its latest size.
 */
namespace Hearthlow.Desktop.Tests;

public sealed class FirstFramesTests
{
    [Fact]
    public void ASceneIsReadiedWithWhatItsLastThreeVisitsShowedAtTheSizesTheyShowedAt()
    {
        // Only the first visit shows once, so it drops out; resized grows from 30 to 40 and keeps
        // 40. The empty fourth visit still counts as one of the three.
        var (once, often, resized) = (Picture(), Picture(), Picture());
        (Drawing, int Side)[][] visits =
        [
            [(once, 10), (often, 20), (resized, 30)],
            [(often, 20)],
            [(often, 20), (resized, 40)],
            [],
        ];
        var scene = new FirstFrames();
        foreach (var shown in visits)
        {
            scene.BeginVisit();
            foreach (var (drawing, side) in shown)
            {
                scene.Add(drawing, new PixelSize(side, side));
            }

            scene.EndVisit();
        }

        Assert.Equal([(often, new PixelSize(20, 20)), (resized, new PixelSize(40, 40))], scene.Pictures.OrderBy(each => each.Size.Width));
        Assert.Empty(scene.Texts);
    }

    private static Drawing Picture() => new(new Vector2(10), greyed: false, _ => { });
}
