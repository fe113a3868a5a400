/*
 * Checks that on a full worktop each running hit area is at least a finger wide and high and
 * overlaps no other.
 */
namespace Hearthlow.Game.Tests.Kitchen;

public sealed class WorktopTests
{
    private const float Finger = 60;

    [Theory]
    [InlineData("BakeryRush")]
    [InlineData("PizzeriaRush")]
    [InlineData("IceCreamRush")]
    public void On_a_full_worktop_every_target_is_large_enough_and_clear_of_the_others(string showcase)
    {
        var game = GameHarness.Open(showcase);
        game.Advance(1);
        var worktop = game.Find<Station>().Node.Parent!;
        var targets = worktop.GetAll<HitArea>().Where(area => area.IsRunning).Select(area => area.Node).ToList();

        Assert.All(targets, target =>
        {
            Assert.True(MathF.Min(target.WorldBox.Width, target.WorldBox.Height) >= Finger, target.Path);
            // A box overlaps itself, so a target that is clear of the others finds exactly itself.
            Assert.Equal([target], targets.Where(other => other.WorldBox.Overlaps(target.WorldBox)));
        });
    }
}
